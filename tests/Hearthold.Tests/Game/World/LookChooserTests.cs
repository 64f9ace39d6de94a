/*
 * Checks the components that vary how things look: where a sleeper lies in its cell, how a waiting
 * character fidgets, and which sprite, colour and clip are shown. Expected values are either
 * worked out again from the cell's global noise or gathered from enough samples for each choice to
 * turn up. Each test builds a stage or app of its own and disposes of it.
 */
namespace Hearthold.Tests;

public class LookChooserTests
{
    [Fact]
    public void A_sleeper_is_placed_and_turned_by_its_cell_once()
    {
        using var stage = new TileStage().StartDisplay();
        var view = stage.Place(new NpcBuildingData { building_type = BuildingType.NPC, npc_id = NPCType.Bee, x = 7, y = -3 });
        stage.Step();
        var chooser = view.Object.GetAll<AppearanceRandomizer>().Single();
        float noise = Noise.GetGlobalNoise(7, -3);

        // The view moves on to another cell, yet the expected values below still use the noise of
        // (7, -3). A chooser that placed its object again for (8, 0) would fail here.
        view.SetCellPosition(new(8, 0));
        stage.Step();

        Assert.Equal(Vector2.Lerp(chooser.pos_bounds.Min, chooser.pos_bounds.Max, noise), chooser.moved_object.LocalPosition);
        Assert.Equal(float.Lerp(chooser.min_rotation, chooser.max_rotation, noise), chooser.moved_object.Rotation);
    }

    [Fact]
    public void A_waiting_character_fidgets_in_every_way_that_it_knows()
    {
        using var app = new TestApp();
        var animator = new Animator(NPCBuildingDisplayLayout.CharacterGraph);
        app.Add(animator);

        // The query is lazy, so each half second of animation is followed by its own reading of
        // the layer. In all it watches 150 seconds.
        var states = Enumerable.Range(0, 300).Select(_ => app.Advance(0.5)).Select(_ => animator.StateName(layer: 2)).ToHashSet();

        Assert.Equal(["LookAround", "Shuffle", "Stretch", "Waiting"], states.Order());
    }

    [Fact]
    public void Sprite_and_colour_are_drawn_once_and_the_clip_at_every_showing()
    {
        using var app = new TestApp();
        var (sprites, colors) = (Art.Variants("floors/Grass"), AvatarCatalogue.Colors);
        var player = new ClipPlayer(Motion.Bob, Motion.Spin);
        List<SpriteRenderer> crowd = [.. Enumerable.Range(0, 60).Select(_ => new SpriteRenderer())];
        app.Add(player.Holding(crowd.Select(each => each.Object.With(
                new RandomSprite { sprite_renderer = each, sprite_list = sprites },
                new RandomColor { sprite_renderer = each, color_list = colors })))
            .As(new RandomAnimationOnAwake { anim = player, anim_list = ["Bob", "Spin"] }));
        var looks = crowd.ConvertAll(each => (each.Sprite, each.Color));
        Assert.Equal(sprites.ToHashSet(), crowd.Select(each => each.Sprite!).ToHashSet());
        Assert.Equal(colors.ToHashSet(), crowd.Select(each => each.Color).ToHashSet());

        // Hiding the parent hides the crowd too, so the sprite and colour choosers get the same
        // chance to draw again as the clip chooser. Only the clip may change.
        HashSet<Clip?> played = [];
        for (int showing = 0; showing < 10; showing++)
        {
            player.Object.SetActive(false);
            player.Object.SetActive(true);
            played.Add(player.Current);
        }

        Assert.Equal([Motion.Bob, Motion.Spin], played);
        Assert.Equal(looks, crowd.ConvertAll(each => (each.Sprite, each.Color)));
    }
}
