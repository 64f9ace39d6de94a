/*
 * Starts a server with a village, checks what the fresh map holds, then alters a tile and restarts
 * on the same folder to see that the village is not laid out again.
 */
namespace Hearthold.Tests;

public class VillageTests : ServerTest
{
    [Fact]
    public async Task A_new_map_has_a_village_with_work_to_join_and_is_built_only_once()
    {
        var options = Options with { Village = true, CharacterAreas = true, Neighbours = 5, DataDirectory = Folder };
        await Restart(options);
        var tiles = Server.GetBuildings();

        Assert.Equal(Enumerable.Repeat(BuildingType.Grass, 9),
            tiles.Where(tile => tile.Cell is { x: >= -1 and <= 1, y: >= -1 and <= 1 }).Select(tile => tile.building_type));
        Assert.Contains(tiles, tile => tile is { build_in_progress: true, corrupted: false });
        Assert.Equal(5, tiles.Count(tile => tile.building_type == BuildingType.Home_1));
        Assert.All(tiles, tile => Assert.False(TileCatalogue.Default[tile.building_type].IsTileUnlockedByNpc()));

        // Replaces a grass tile and adds none, so the count must stay the same, while a second
        // laying out would bring the grass back.
        Server.Place(new Cell(0, 0), BuildingType.Flower);
        await Restart(options);

        Assert.Equal((BuildingType.Flower, tiles.Count), (TypeAt(new(0, 0)), Server.GetBuildings().Count));
    }
}
