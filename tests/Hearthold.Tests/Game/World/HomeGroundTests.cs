/*
 * Looks at the drawn pictures to see that a building on home ground keeps its own floor under it.
 * A callback on EachFrame samples points near the edge of the built cells in every frame, and the
 * test judges the collected results at the end. The first test counts green points for one
 * building; the second learns the shades of the home's bare ground and looks for them under many
 * kinds of tiles while the view moves. Both rely on the helpers at the end to turn a cell into
 * points on the screen and a point into a colour.
 */
using Hearthold.Sdl;

namespace Hearthold.Tests;

public sealed class HomeGroundTests
{
    [Theory]
    [InlineData(3, 0)]
    [InlineData(-3, 2)]
    [InlineData(2, -2)]
    public void A_building_put_on_bare_home_ground_stands_on_its_floor_in_every_frame_that_is_drawn(int dx, int dy)
    {
        using var game = new TestGame();
        List<int> grass_seen = [];
        // Null until the cell is about to be built on, so the callback leaves the frames before
        // that alone.
        Cell? built = null;
        game.EachFrame = picture =>
        {
            if (built is { } cell && game.Screen.GetViewAt(cell) is BuildingDisplay)
            {
                grass_seen.Add(Grass(game, picture, cell));
            }
        };
        game.AsReturningPlayer().EnterMap(at: new(0, -99));
        var center = game.World.GetHome(game.PlayerId)!.GetCenter();
        Assert.Equal((0, -99), (center.x, center.y));

        // Built once on the grass of the start, so that it is offered among the recent tiles of any cell.
        game.ClickCell(center.x + 1, center.y).Click("Wildflowers");
        var bare = new Cell(center.x + dx, center.y + dy);
        Assert.Null(game.Grid.GetBuildingAtCell(bare));
        game.ClickCell(bare.x, bare.y).Click("Recent Tab");
        // Set before the click that builds, so that the first frame with the new building is
        // sampled too.
        built = bare;
        game.Click("Wildflowers").Advance(4);

        Assert.Equal(BuildingType.Flower, game.Grid.GetBuildingAtCell(bare)?.building_type);
        // Assert.All passes on an empty list, so the number of sampled frames is checked first.
        Assert.True(grass_seen.Count > 200);
        Assert.All(grass_seen, grass => Assert.True(grass >= 8, $"{grass} of 32 points show grass"));

        // Without its floor the same points show the home's own ground.
        ((BuildingDisplay)game.Screen.GetViewAt(bare)!).floor.Object.SetActive(false);
        game.Step();
        // The last sample comes from the step just taken. It proves the measure itself: with the
        // floor hidden hardly a point is green, so the green counted before came from the floor.
        Assert.True(grass_seen[^1] < 3);
    }

    [Fact]
    public void Tiles_of_every_kind_keep_their_floor_on_home_ground_while_the_player_looks_around()
    {
        // The fixed seed makes the same choices on each run, so a failure can be repeated.
        var moves = new Random(7);
        using var game = new TestGame();
        HashSet<int> home_ground = [];
        List<Cell> built = [];
        List<string> bare = [];
        game.EachFrame = picture =>
        {
            // The callback reads lists that fill up later: nothing is sampled until something is
            // built, and by then the shades of the ground are known. Each frame looks at the four
            // latest buildings.
            foreach (var cell in built.TakeLast(4))
            {
                // A cell that is partly off the screen or under the menu would give colours that
                // are not its own, or points outside the picture, so it is skipped for this frame.
                if (game.Screen.GetViewAt(cell) is not BuildingDisplay { is_complete: true } view || !InSight(game, cell)) continue;
                int showing = EdgePoints(game, cell).Count(point => home_ground.Contains(Shade(picture, point)));
                // Failures are gathered and not thrown from within the frame, so the final check
                // can list every tile and cell concerned.
                if (showing >= 20) bare.Add($"{view.building_type} at {cell}: {showing} of 32 points show the home's ground");
            }
        };
        game.AsReturningPlayer(kindness: 100_000, level: 10).EnterMap(at: new(0, -99));
        var home = game.World.GetHome(game.PlayerId)!;
        // The ends are inclusive, hence the + 1. The list is made at once because InSight depends
        // on where the view stands now.
        var empty = Enumerable.Range(home.x_start, home.x_end - home.x_start + 1)
            .SelectMany(x => Enumerable.Range(home.y_start, home.y_end - home.y_start + 1).Select(y => new Cell(x, y)))
            .Where(cell => game.Grid.GetBuildingAtCell(cell) is null && InSight(game, cell))
            .ToList();

        // The shades of the home's own ground, from the whole of one of its empty cells.
        var picture = game.Capture();
        var (middle, half) = OnScreen(game, empty[0]);
        // The steps cover about 37 by 37 points and stop at 0.9 of the half size, so no shade of a
        // neighbouring cell gets in.
        for (float x = -0.9f; x <= 0.9f; x += 0.05f)
        {
            for (float y = -0.9f; y <= 0.9f; y += 0.05f) home_ground.Add(Shade(picture, middle + new Vector2(x, y) * half));
        }

        // Ordering by random numbers shuffles the kinds. The query runs once, in the loop below,
        // and draws all its numbers before the first turn, which keeps the sequence of later draws
        // stable.
        var kinds = game.Get<BuildingDataProvider>().GetAllBuildingConfigs()
            .Where(config => config.building_type < BuildingType.Unknown && config.unlock_by_npc == NPCType.None)
            .Select(config => config.building_type)
            .OrderBy(_ => moves.Next());
        // Take reads the number of empty cells before any is removed, so there is a cell for each
        // kind and the draw below never meets an empty list.
        foreach (var kind in kinds.Take(empty.Count))
        {
            var cell = empty[moves.Next(empty.Count)];
            empty.Remove(cell);
            game.Build(kind, cell.x, cell.y);
            built.Add(cell);
            // Of the eight values 5, 6 and 7 fall to the default, as does 0 when its cell is not
            // in sight, so about half the turns just let up to a second pass.
            switch (moves.Next(8))
            {
                case 0 when empty.Count > 0 && InSight(game, empty[0]): game.ClickCell(empty[0].x, empty[0].y); break;
                case 1: game.Press(Key.Escape); break;
                case 2: game.MoveMouse(game.Grid.GetCellCenter(cell)).Wheel(moves.Next(-3, 4)); break;
                case 3: game.Drag(new(0, 1), new(moves.Next(-2, 3), moves.Next(-1, 4))); break;
                // Leaves the home for a distant place and returns with H, so that its tiles have
                // to be shown anew.
                case 4: game.GoTo(moves.Next(-40, 40), moves.Next(-140, -60)).Press(Key.H).Advance(1); break;
                default: game.Advance(moves.NextDouble()); break;
            }
        }
        game.Advance(2);

        // Guards the next check, which would also pass if hardly anything had been built.
        Assert.True(built.Count > 30);
        Assert.Empty(bare);
    }

    /// <summary>How many of the cell's edge points are green.</summary>
    static int Grass(TestGame game, Picture picture, Cell cell) => EdgePoints(game, cell).Count(point =>
    {
        // Screen points count y from the bottom and picture rows from the top, so y = 0 reads the
        // last row.
        var color = picture[(int)point.X, picture.Height - 1 - (int)point.Y];
        // Green has to lead both other channels by 0.03, which keeps greys out.
        return color.G > color.R + 0.03f && color.G > color.B + 0.03f;
    });

    /// <summary>Whether the whole cell is on the screen, clear of the menu and the HUD.</summary>
    static bool InSight(TestGame game, Cell cell)
    {
        var button = game.Screen.full_screen_button;
        // The centre of the diagonal neighbour is one cell away on both axes, so half the
        // difference leads from the middle to a corner at any zoom. The four checks below cover
        // all four corners.
        var (centre, corner) = (game.Grid.GetCellCenter(cell), game.Grid.GetCellCenter(new(cell.x + 1, cell.y + 1)));
        var half = (corner - centre) / 2;
        return button.ReactsAt(centre + half) && button.ReactsAt(centre - half)
            && button.ReactsAt(centre + new Vector2(half.X, -half.Y)) && button.ReactsAt(centre + new Vector2(-half.X, half.Y));
    }

    /// <summary>The middle of the cell on the screen, and half of its size there, at any zoom.</summary>
    static (Vector2 Middle, Vector2 Half) OnScreen(TestGame game, Cell cell)
    {
        var camera = game.App.Camera;
        var middle = camera.WorldToScreen(game.Grid.GetCellCenter(cell));
        // The same diagonal step, taken on the screen. The result is an offset with a width and a
        // height, so multiplying it by a vector scales each axis by itself.
        return (middle, (camera.WorldToScreen(game.Grid.GetCellCenter(new(cell.x + 1, cell.y + 1))) - middle) / 2);
    }

    /// <summary>32 points just inside the cell's edge, which a building leaves to its floor.</summary>
    static IEnumerable<Vector2> EdgePoints(TestGame game, Cell cell)
    {
        var (middle, half) = OnScreen(game, cell);
        for (int at = 0; at < 32; at++)
        {
            // The remainder runs from 0 to 7, so along goes from -1 to 1 in steps of 2/7.
            float along = at % 8 / 3.5f - 1;
            // Eight points go to each side in the order top, right, bottom, left. The corners
            // belong to two sides, so the 32 points hold 28 different places.
            var side = (at / 8) switch
            {
                0 => new Vector2(along, 1),
                1 => new Vector2(1, along),
                2 => new Vector2(along, -1),
                _ => new Vector2(-1, along),
            };
            // At 0.8 of the half size the points lie a tenth of the cell's width in from its edge.
            yield return middle + side * half * 0.8f;
        }
    }

    /// <summary>The colour at a point of the screen, coarsely, so that shades differ as the eye tells them apart.</summary>
    static int Shade(Picture picture, Vector2 point)
    {
        var color = picture[(int)point.X, picture.Height - 1 - (int)point.Y];
        // Each channel becomes a whole number from 0 to 48, so 0.5 gives 24 and small differences
        // fall together. Each fits in 8 bits, so the three share one int without overlapping.
        return (int)(color.R * 48) << 16 | (int)(color.G * 48) << 8 | (int)(color.B * 48);
    }
}
