/*
 * Checks the character areas at two levels: the layout tables in AreaLayouts.All on their own, and
 * areas rebuilt by a player on a running server. The server tests read an area, turn it into join
 * requests with AllJoins, pay for them with sparks, and then look at the pushed messages and the
 * stored buildings. CharacterIn tells who stands in the middle, which is a ghost until the last
 * tile is done.
 */
using Hearthold.LocalServer;

namespace Hearthold.Tests;

public class CharacterAreaTests : ServerTest
{
    /// <summary>
    /// The centre cell must hold an NpcBuildingData: an empty cell or another kind of building
    /// makes this throw, which fails the test.
    /// </summary>
    private NPCType CharacterIn(NpcAreaData area) => ((NpcBuildingData)Server.GetBuilding(area.GetCenter())!).npc_id;

    /// <summary>
    /// Repeats the join for a cell as often as a corrupted tile needs builders, so one player can
    /// finish it alone. The centre is left out because the character stands there.
    /// </summary>
    private static IEnumerable<object> AllJoins(NpcAreaData area) => area.Cells()
        .Where(cell => cell != area.GetCenter())
        .SelectMany(cell => Enumerable.Repeat(
            Requests.JoinBuild(cell.x, cell.y), TileCatalogue.Default[BuildingType.Corrupted].required_builders));

    [Fact]
    public void Each_claimable_character_has_an_odd_square_of_its_own_tiles_with_itself_in_the_middle()
    {
        var claimable = Enum.GetValues<NPCType>().Except([NPCType.Unknown, NPCType.Ghost, NPCType.None]);
        Assert.Equal(claimable, AreaLayouts.All.Select(layout => layout.npc_type).Order());
        Assert.All(AreaLayouts.All, layout =>
        {
            // Only the far corner is set, so with a size of 5 the square runs from 0 to 4, the
            // same local coordinates as the layout's tiles.
            var square = new NpcAreaData { x_end = layout.xy_size - 1, y_end = layout.xy_size - 1 };
            var character = Assert.Single(layout.tiles.OfType<NPCAreaTileDataNpc>());
            var unlockers = layout.tiles.Cast<NPCAreaTileDataBuilding>()
                .Select(tile => TileCatalogue.Default[tile.building_type].unlock_by_npc);

            Assert.Equal(1, layout.xy_size % 2);
            // Comparing whole sequences catches a hole, a duplicate and a tile outside the square
            // alike.
            Assert.Equal(square.Cells(), layout.tiles.Select(tile => new Cell(tile.x, tile.y)).OrderBy(cell => (cell.x, cell.y)));
            Assert.Equal((layout.npc_type, square.GetCenter()), (character.npc_type, new Cell(character.x, character.y)));
            // Except also removes duplicates, so this demands at least one tile unlocked by the
            // layout's own character and none unlocked by another.
            Assert.Equal([layout.npc_type], unlockers.Except([NPCType.None]));
            Assert.Equal(layout.ToJson(), NPCGeneratorAreaData.FromJson(layout.ToJson()).ToJson());
        });
    }

    [Fact]
    public async Task Sparks_rebuild_an_area_and_the_ghost_stays_until_the_last_one()
    {
        await Restart(Options with { CharacterAreas = true });
        var ann = await Join();
        var area = Assert.Single((await ann.Ask<GetAllNpcAreasDataResponse>(Requests.GetAllNpcs())).npcs);
        object[] joins = [.. AllJoins(area)];

        // Each join costs one spark, so this is one too few and the very last join goes unpaid.
        Server.GiveSparks(ann.Id, joins.Length - 1);
        var penniless = await ann.Do(joins);
        Assert.Equal(0, penniless.One<GetSparkAmountResponse>().amount);
        // A 5 by 5 area has 24 tiles around its centre; the last one still lacks a builder, which
        // leaves 23.
        Assert.Equal(23, penniless.All<GetNpcAreaDataResponse>()[^1].npc_area!.done_tiles);
        Assert.Equal(NPCType.Ghost, CharacterIn(area));

        Server.GiveSparks(ann.Id, 1);
        var finale = await ann.Do(joins[^1]);

        Assert.Equal(
            [
                MessageNames.AddRemoteBuilding, MessageNames.PushMultipleBuildings, MessageNames.PushNpcUpdate,
                MessageNames.PushNotification, MessageNames.PushMultipleBuildings, MessageNames.PushActiveNpcArea,
            ],
            finale.Commands);
        Assert.True(finale.One<GetNpcAreaDataResponse>().npc_area is { is_done: true, done_tiles: 24 });
        Assert.Equivalent(
            area.Cells(), finale.All<PushMultipleBuildingsData>()[0].buildings.Select(tile => tile.Cell), strict: true);
        Assert.Equal(area.npc_id, CharacterIn(area));
        // Layout coordinates are relative, so tile (0, 0) lands on (x_start, y_start). The
        // finished tiles still count as corrupted.
        Assert.All(AreaLayouts.All[0].tiles.Cast<NPCAreaTileDataBuilding>(), tile =>
        {
            var built = Server.GetBuilding(new Cell(area.x_start + tile.x, area.y_start + tile.y))!;
            Assert.Equal((tile.building_type, true, false), (built.building_type, built.corrupted, built.build_in_progress));
        });
    }

    [Fact]
    public async Task All_the_areas_open_in_turn_on_land_that_nobody_has_built_on()
    {
        await Restart(Options with { CharacterAreas = true, Village = true });
        var ann = await Join();
        // Taken before any rebuilding and without corrupted tiles, so the first area's cells are
        // not counted here and again in the final sum.
        int village = Server.GetBuildings().Count(tile => !tile.corrupted);
        Server.GiveSparks(ann.Id, 10_000);

        // The list is fetched anew in each round, because the next area opens only once the one
        // before it is complete.
        for (int number = 0; number < AreaLayouts.All.Count; number++)
            await ann.Do([.. AllJoins(Server.GetCharacterAreas()[number])]);

        var areas = Server.GetCharacterAreas();
        Assert.Equal(AreaLayouts.All.Select(layout => layout.npc_type), areas.Select(CharacterIn));
        // The total only adds up if no area shares a cell with the village or with another area.
        Assert.Equal(village + areas.Sum(area => area.Cells().Count()), Server.GetBuildings().Count);
    }
}
