/*
 * Checks the views that draw the cells of the map: how they appear, sway, show building sites and
 * are reused, and whether whole pictures have gaps. TileStage brings the pool, catalogue and
 * camera together; Place takes a view from the pool, and Step or Advance moves time on. Views
 * placed before StartDisplay wait for the opening wave, while later ones appear at once. The
 * picture tests draw on black, so a gap shows as a dark pixel.
 */
namespace Hearthold.Tests;

public class TileViewTests
{
    [Fact]
    public void Views_wait_unseen_for_the_wave_from_the_start_cell()
    {
        using var stage = new TileStage().LookAt(0.5f, 0.5f);
        BuildingDisplay[] views =
            [.. new Cell[] { new(0, 0), new(2, -1), new(40, 0) }.Select(cell => stage.Place(BuildingType.Grass, cell))];
        int Shown() => views.Count(view => view.Object.Alpha > 0);

        // A second passes before the display starts and must not count towards the wave. After the
        // start, the cells appear by distance: (0, 0) within 0.7 seconds, (2, -1) by 0.9 and (40,
        // 0) by 3.1.
        stage.Advance(1);
        Assert.Equal(0, Shown());
        stage.StartDisplay().Advance(0.7);
        Assert.Equal(1, Shown());
        stage.Advance(0.2);
        Assert.Equal(2, Shown());
        stage.Advance(2.2);
        Assert.Equal(3, Shown());
    }

    [Theory]
    [InlineData(BuildingType.Water)]
    [InlineData(BuildingType.PineTree)]
    public void A_later_view_pops_in_at_once_without_uncovering_its_cell(BuildingType kind)
    {
        using var stage = new TileStage().StartDisplay();
        var view = stage.Place(kind, new(0, 0));
        float tallest = 0;

        // The view must be opaque from the first frame and its floor never narrower than the cell,
        // or the background would show. The pop is seen in the height alone, taken from the body
        // if the view has one and from the floor otherwise.
        for (int frame = 0; frame < 40; frame++)
        {
            stage.Step();
            Assert.True(view.Object.Alpha == 1 && view.floor.Object.Pose.Scale.X >= 1);
            tallest = Math.Max(tallest, (view.anim.body ?? view.floor).Pose.Scale.Y);
        }
        Assert.True(tallest > 1.1f);
    }

    [Fact]
    public void Neighbours_sway_out_of_step_and_rest_when_seen_from_afar()
    {
        using var stage = new TileStage().StartDisplay().LookAt(0, 0, zoom: 1.61f);
        var first = stage.Place(BuildingType.PineTree, new(0, 0));
        var second = stage.Place(BuildingType.PineTree, new(1, 0));

        // Even when seen from afar, a new view keeps its animator for its first 0.9 seconds. By
        // 1.1 seconds the animator is off, and the pose must be exactly at rest, since nothing
        // would correct a tilted tree afterwards.
        stage.Advance(0.9);
        Assert.True(first.anim.Enabled);
        stage.Advance(0.2);
        Assert.Equal((false, Pose.Rest), (first.anim.Enabled, first.thing.Object.Pose));

        // Zooming in from 1.61 to 1.5 sets the trees moving again. Trees in step would have the
        // same rotation in this frame.
        stage.LookAt(0, 0, zoom: 1.5f).Step();
        Assert.NotEqual(first.thing.Object.Pose.Rotation, second.thing.Object.Pose.Rotation);
    }

    [Fact]
    public void A_site_shows_its_progress_and_asks_for_help_until_it_is_finished()
    {
        using var stage = new TileStage().StartDisplay();
        var config = stage.Catalogue.GetBuildingConfig(BuildingType.House3);
        var view = stage.Place(BuildingType.House3, new(0, 3), builders: 1);
        var site = view.inprogress_display!;

        // One builder of those required fills that fraction of the bar. The row y = 3 gives the
        // sorting order -3 to both view and site, so rows further down are drawn in front.
        Assert.Equal(1f / config.required_builders, site.progress_bar_obj.LocalScale.X);
        Assert.True(site.hammer_obj.ActiveInHierarchy && view.thing.Object.Alpha < 1);
        Assert.Equal((-3, -3), (view.Object.SortingOrder, site.Object.SortingOrder));

        // The builders are changed inside the view's own data, and the call after it brings the
        // display up to date. Six builders leave the bar at exactly 1, not beyond it.
        view.data!.builders.AddRange(["a", "b", "c", "d", "e"]);
        view.UpdateBuildingDisplayState(local_player_helped: true, config);
        Assert.Equal((1, false), (site.progress_bar_obj.LocalScale.X, site.hammer_obj.ActiveInHierarchy));

        view.data.build_in_progress = false;
        view.UpdateBuildingDisplayState(local_player_helped: true, config);
        Assert.Equal((1, false), (view.thing.Object.Alpha, site.Object.ActiveInHierarchy));

        // Unlike the house, a corrupted tile stays opaque while it is being built on and shows no
        // hammer.
        var corrupted = stage.Place(BuildingType.Corrupted, new(1, 3), builders: 1);
        Assert.Equal((1, false), (corrupted.floor.Object.Alpha, corrupted.inprogress_display!.hammer_obj.ActiveInHierarchy));
    }

    [Fact]
    public void A_reused_view_keeps_nothing_of_its_last_kind()
    {
        using var stage = new TileStage().StartDisplay();
        var view = stage.Place(BuildingType.Water_Windmill, new(5, 5), builders: 1);
        stage.Step(5);

        // Stone's sprites depend on the noise of the cell, so twenty cells try different choices.
        // Exactly a floor and a thing may be drawn, in that order, so a part left over from the
        // windmill or its site would show up as an extra renderer.
        foreach (var cell in Enumerable.Range(-10, 20).Select(x => new Cell(x, 2)))
        {
            stage.Pool.Release(view);
            Assert.Same(view, stage.Place(BuildingType.Stone, cell));
            stage.Step();

            stage.Catalogue.GetBuildingDisplay(BuildingType.Stone)
                .GetBuildingSpritesPostNoise(cell, out var thing, out var floor, out _);
            var drawn = view.Object.GetAll<SpriteRenderer>().Where(renderer => renderer.IsActiveAndEnabled);
            Assert.Equal([floor, thing], drawn.Select(renderer => renderer.Sprite));
            Assert.Equal((cell, 1), (view.cell, view.thing.Object.Alpha));
        }
    }

    [Fact]
    public void The_pool_grows_hands_out_its_oldest_view_and_keeps_no_characters()
    {
        using var stage = new TileStage(capacity: 2);
        BuildingDisplay Take() => stage.Place(BuildingType.Grass, default);
        // The third view goes beyond the capacity of 2, so the pool has to grow.
        BuildingDisplay[] views = [Take(), Take(), Take()];
        var character = stage.Pool.Get(new NpcBuildingData { building_type = BuildingType.NPC, npc_id = NPCType.Bee });

        stage.Pool.Release(character);
        foreach (var view in views) stage.Pool.Release(view);

        Assert.True(character.IsDestroyed);
        // The pool hands out the view that has waited longest, so the first one after the releases
        // is a spare that was never in use. The three released views then follow in the order of
        // their release.
        Assert.DoesNotContain(stage.Place(BuildingType.Corrupted, default), views);
        Assert.Equal(views, [Take(), Take(), Take()]);
    }

    /// <summary>
    /// Three variants have the indexes 0 to 2, so the noise is in effect doubled and rounded. 0.25
    /// becomes 0.5 and goes to 0, while 0.75 becomes 1.5 and goes to 2, as rounding halves to even
    /// does. Noise outside 0 to 1 takes the first or last variant.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.75f, 2)]
    [InlineData(7, 2)]
    public void Noise_chooses_the_nearest_variant(float noise, int index)
    {
        var variants = Art.Variants("floors/Grass")[..3];
        Assert.Same(variants[index], RandomSpritePerTile.Choose(variants, noise));
    }

    [Fact]
    public void A_steady_map_allocates_nothing()
    {
        using var stage = new TileStage().StartDisplay();
        var kinds = TileCatalogue.Default.Rows.Select(rule => rule.building_type).Except([BuildingType.NPC]);
        // Each ninth tile is a building site, so that their displays are measured too. The two
        // seconds after this let the views finish appearing before anything is counted.
        foreach (var (x, kind) in kinds.Index()) stage.Place(kind, new(x, 0), x % 9 == 0 ? 1 : null);
        stage.Advance(2);

        // The counter covers this thread alone, so the frame has to run here, and nothing else may
        // allocate between the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.App.Frame(TestApp.FrameSeconds);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9000)]
    public void Nothing_shows_between_floors_at_any_zoom(int origin)
    {
        using var stage = new TileStage().StartDisplay();
        stage.App.Camera.Background = Color.Black;
        // Around 9000 neighbouring float values lie about 0.001 apart, much coarser than near
        // zero, so rounding could open seams there. At zoom 2 the picture spans 22.5 cells, which
        // the 26 by 26 floors cover.
        for (int i = 0; i < 26 * 26; i++) stage.Place(BuildingType.Water, new(origin + i % 26 - 13, origin + i / 26 - 13));
        stage.Resize(720, 720).Advance(1);

        foreach (float zoom in (float[])[0.35f, 0.77f, 1, 1.37f, 2])
        {
            // Half a pixel over, where an edge runs through the pixels' centres.
            var picture = stage.LookAt(origin + zoom / 128, origin + zoom / 128, zoom).Step().Capture();
            float darkest = Enumerable.Range(0, 720 * 720).Min(at => picture[at % 720, at / 720].G);
            Assert.True(darkest > 0.55f, $"{darkest} at zoom {zoom}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9000)]
    public void A_path_runs_unbroken_from_cell_to_cell(int origin)
    {
        using var stage = new TileStage().StartDisplay();
        stage.App.Camera.Background = Color.Black;
        for (int i = -13; i <= 13; i++)
        {
            // Floors are hidden so that a break in the path shows the black background instead of
            // the ground beneath it.
            stage.Place(BuildingType.Path, new(origin + i, origin)).floor.Object.SetActive(false);
            stage.Place(BuildingType.Path, new(origin, origin + i)).floor.Object.SetActive(false);
        }
        stage.Resize(720, 720).Advance(1);

        foreach (float zoom in (float[])[0.35f, 0.5f, 0.77f, 1, 1.37f, 2])
        {
            // The added 0.5 looks at the middle of the crossing cell, so row 360 and column 360 of
            // the picture run along the two paths. Only those two lines are searched for dark
            // pixels.
            var picture = stage.LookAt(origin + 0.5f + zoom / 128, origin + 0.5f + zoom / 128, zoom).Step().Capture();
            float darkest = Enumerable.Range(0, 720).Min(at => Math.Min(picture[at, 360].G, picture[360, at].G));
            Assert.True(darkest > 0.55f, $"{darkest} at zoom {zoom}");
        }
    }
}
