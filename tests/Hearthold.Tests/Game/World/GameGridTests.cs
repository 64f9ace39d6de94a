namespace Hearthold.Tests;

public class GameGridTests
{
    [Theory]
    [InlineData(null, BuildingType.Grass, true)]
    [InlineData(BuildingType.Grass, BuildingType.Stone, true)]
    [InlineData(BuildingType.Grass, BuildingType.Grass, false)]
    [InlineData(BuildingType.Water, BuildingType.Lily, false)]
    public void Only_a_cleared_cell_or_grass_gives_way(BuildingType? before, BuildingType placed, bool accepted)
    {
        using var stage = new TileStage();
        var cell = new Cell(2, -3);
        stage.Grid.UpdateBuildingData(before is { } kind ? new() { building_type = kind } : null, cell);
        List<BuildingType?> heard = [];
        GameGrid.on_cell_data_change.Listen((changed, _) => heard.Add(stage.Grid.GetBuildingAtCell(changed)?.building_type));

        Assert.Equal(accepted, stage.Grid.RegisterBuilding(new() { building_type = placed }, cell));

        Assert.Equal(accepted ? [placed] : [], heard);
        Assert.Equal(accepted ? placed : before, stage.Grid.GetBuildingAtCell(cell)?.building_type);
    }

    [Fact]
    public void Cells_follow_the_map_as_it_moves_and_zooms()
    {
        using var stage = new TileStage().LookAt(-6.5f, 3.5f, zoom: 2);

        Assert.Equal(new Cell(-7, 3), stage.Grid.GetCellFromWorldPosition(Vector2.Zero));
        Assert.InRange(Vector2.Distance(Units.FromPixels(32, -64), stage.Grid.GetCellCenter(new(-6, 1))), 0, 0.001f);
    }
}
