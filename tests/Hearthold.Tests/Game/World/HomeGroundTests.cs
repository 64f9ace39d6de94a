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
        built = bare;
        game.Click("Wildflowers").Advance(4);

        Assert.Equal(BuildingType.Flower, game.Grid.GetBuildingAtCell(bare)?.building_type);
        Assert.True(grass_seen.Count > 200);
        Assert.All(grass_seen, grass => Assert.True(grass >= 8, $"{grass} of 32 points show grass"));

        // Without its floor the same points show the home's own ground.
        ((BuildingDisplay)game.Screen.GetViewAt(bare)!).floor.Object.SetActive(false);
        game.Step();
        Assert.True(grass_seen[^1] < 3);
    }

    /// <summary>How many of 32 points just inside the cell's edge, which a building leaves to its floor, are green.</summary>
    static int Grass(TestGame game, Picture picture, Cell cell)
    {
        var camera = game.App.Camera;
        var centre = game.Grid.GetCellCenter(cell);
        var middle = camera.WorldToScreen(centre);
        var half = camera.WorldToScreen(centre + game.Grid.GetCellSize() / 2) - middle;
        int green = 0;
        for (int at = 0; at < 32; at++)
        {
            float along = at % 8 / 3.5f - 1;
            var side = (at / 8) switch
            {
                0 => new Vector2(along, 1),
                1 => new Vector2(1, along),
                2 => new Vector2(along, -1),
                _ => new Vector2(-1, along),
            };
            var point = middle + side * half * 0.8f;
            var color = picture[(int)point.X, picture.Height - 1 - (int)point.Y];
            if (color.G > color.R + 0.03f && color.G > color.B + 0.03f) green++;
        }
        return green;
    }
}
