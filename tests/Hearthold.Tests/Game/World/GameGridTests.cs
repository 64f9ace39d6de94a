/*
 * Checks the grid's store of buildings and its link between cells and the world. Buildings go in
 * through UpdateBuildingData, which overwrites, or RegisterBuilding, which may refuse, and come
 * out through GetBuildingAtCell as copies. The cells have coordinates of both signs, since
 * rounding toward zero would go wrong below it. The last test needs no buildings and asks only
 * where cells lie under a moved and zoomed view.
 */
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
        // Listening starts after the first building is stored, so only the registration is heard.
        // The handler reads the grid and not its argument, which shows that the building is stored
        // before the event is raised.
        GameGrid.on_cell_data_change.Listen((changed, _) => heard.Add(stage.Grid.GetBuildingAtCell(changed)?.building_type));

        Assert.Equal(accepted, stage.Grid.RegisterBuilding(new() { building_type = placed }, cell));

        Assert.Equal(accepted ? [placed] : [], heard);
        // A refused building must leave the old one in place and raise no event, as with Lily on
        // Water.
        Assert.Equal(accepted ? placed : before, stage.Grid.GetBuildingAtCell(cell)?.building_type);
    }

    [Fact]
    public void A_cell_gives_back_what_was_stored_and_a_change_counts_once_stored()
    {
        using var stage = new TileStage();
        BuildingData crowded = new()
        {
            owner_id = "ann", building_type = BuildingType.House3, x = -17, y = 16, build_in_progress = true, corrupted = true,
            builders = ["ann", "bob", "cy", "dee", "eve", "fay", "gus"],
        };
        var npc = NpcBuildingData.FromBuildingData(new() { building_type = BuildingType.NPC, builders = ["bob"] }, NPCType.Bee);
        BuildingData no_owner = new()
        {
            owner_id = null!, building_type = BuildingType.Stone, x = 0, y = -1, builders = ["a", "b", "c", "d", "e"],
        };
        // The building's own 5, 5 differs from its cell (1, 1), and has to come back as given and
        // not be replaced by the cell's coordinates.
        BuildingData elsewhere = new() { owner_id = "bob", building_type = BuildingType.Water, x = 5, y = 5, builders = ["bob"] };
        Cell[] cells = [new(-17, 16), new(-16, 15), new(0, -1), new(1, 1), new(15, 16)];
        stage.Grid.UpdateBuildingData(crowded, cells[0]);
        stage.Grid.UpdateBuildingData(npc, cells[1]);
        stage.Grid.UpdateBuildingData(no_owner, cells[2]);
        stage.Grid.UpdateBuildingData(elsewhere, cells[3]);
        stage.Grid.UpdateBuildingData(null, cells[4]);

        Assert.Equivalent(crowded, stage.Grid.GetBuildingAtCell(cells[0]), strict: true);
        Assert.Equivalent(npc, Assert.IsType<NpcBuildingData>(stage.Grid.GetBuildingAtCell(cells[1])), strict: true);
        Assert.Equivalent(no_owner, stage.Grid.GetBuildingAtCell(cells[2]), strict: true);
        Assert.Equivalent(elsewhere, stage.Grid.GetBuildingAtCell(cells[3]), strict: true);
        // With four buildings and one null stored the count is five: a cell known to be empty
        // counts as well, though it has no building and its revision stays 0.
        Assert.Equal((5, false, 0), (stage.Grid.GetBuildingCount(), stage.Grid.HasBuildingAtCell(cells[4]),
            stage.Grid.GetRevision(cells[4])));

        int revision = stage.Grid.GetRevision(cells[0]);
        var copy = stage.Grid.GetBuildingAtCell(cells[0])!;
        // Adding a builder to the copy must not reach the grid, which still has seven. Only
        // storing the copy makes it eight and moves the revision on.
        copy.builders.Add("hal");
        Assert.Equal(7, stage.Grid.GetBuildingAtCell(cells[0])!.builders.Count);
        stage.Grid.UpdateBuildingData(copy, cells[0]);
        Assert.Equal((8, BuildingType.House3), (stage.Grid.GetBuildingAtCell(cells[0])!.builders.Count,
            stage.Grid.GetBuildingTypeAtCell(cells[0])));
        Assert.NotEqual(revision, stage.Grid.GetRevision(cells[0]));
    }

    [Fact]
    public void Cells_follow_the_map_as_it_moves_and_zooms()
    {
        using var stage = new TileStage().LookAt(-6.5f, 3.5f, zoom: 2);

        // The view is centred on (-6.5, 3.5), and the world's origin is the middle of the view.
        // Rounding down gives (-7, 3), where cutting off the fraction would give -6.
        Assert.Equal(new Cell(-7, 3), stage.Grid.GetCellFromWorldPosition(Vector2.Zero));
        // The centre of cell (-6, 1) is (-5.5, 1.5), one cell right of the view's middle and two
        // below. At zoom 2 a cell measures 32 pixels, hence 32 and -64.
        Assert.InRange(Vector2.Distance(Units.FromPixels(32, -64), stage.Grid.GetCellCenter(new(-6, 1))), 0, 0.001f);
    }
}
