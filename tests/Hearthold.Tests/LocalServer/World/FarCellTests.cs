namespace Hearthold.Tests;

public class FarCellTests : ServerTest
{
    // Out there a client's chunk is some 240 cells wide, and its centre's name may have wrapped round to the other side.
    private static readonly Cell[] edges =
    [
        new(2_147_483_610, -2_147_483_640), new(int.MaxValue, int.MaxValue), new(int.MinValue, int.MinValue),
        new(int.MinValue, int.MaxValue),
    ];

    [Fact]
    public async Task Every_cell_that_a_client_can_name_is_built_on_kept_and_sent_in_its_chunk()
    {
        await Restart(Options with { DataDirectory = Folder, Neighbours = 3 });
        var (ann, bob) = await JoinTwo();
        foreach (var cell in edges)
        {
            await ann.Do(Requests.UserGoToCell(cell.x, cell.y, false));
            await ann.Build(cell, BuildingType.Grass);
        }

        // The hotzone follows the builds to the edge, and the neighbours with it.
        Pass(seconds: 300);
        Assert.Equal(edges, (await bob.Do()).All<AddRemoteBuildingData>()
            .Select(push => push.placement_data!).Where(placed => placed.building?.owner_id == ann.Id)
            .Select(placed => new Cell(placed.x, placed.y)));

        await Restart(Options with { DataDirectory = Folder });
        ann = await Join(ann.Id);
        var start = await ann.Ask<GetStartingPointResponse>(Requests.GetStartingPoint(1));
        Assert.Equal(edges[^1], new Cell(start.x, start.y));
        foreach (var cell in edges)
        {
            var center = Chunks.CenterOf(cell, Chunks.DefaultSize);
            var chunk = await ann.Ask<GetBuildingsByChunkResponse>(Requests.GetMapDataByChunk(center.x, center.y));
            Assert.Equal((center.x, center.y), (chunk.x_center, chunk.y_center));
            Assert.Contains(chunk.buildings, tile => tile.Cell == cell && tile.building_type == BuildingType.Grass);
        }
    }
}
