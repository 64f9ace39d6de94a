/*
 * Checks how NPCAreaDataProvider loads character areas from the server, indexes them by cell,
 * follows the active one and stores the player's claims. The tests replace the server's list of
 * areas before joining, because the provider reads it on the way in, and later pushes are taken up
 * by stepping the game. Claims and helps are saved per server, so the last test moves between
 * servers and back.
 */
namespace Hearthold.Tests;

public class NpcAreaTests
{
    [Fact]
    public void The_last_unfinished_area_is_active_until_the_server_names_another()
    {
        using var game = new TestGame();
        List<NPCType> activated = [];
        NPCAreaDataProvider.on_active_npc_area_update.Listen(area => activated.Add(area.npc_id));
        // The width of this area overflows an int: int.MaxValue - int.MinValue wraps to -1. It
        // must be left out, which is why three areas remain of the four sent.
        var absurd = new NpcAreaData { npc_id = NPCType.Whale, x_start = int.MinValue, x_end = int.MaxValue };
        game.Server.Replace(MessageNames.GetAllNpcsResponse, new GetAllNpcAreasDataResponse
        {
            npcs = [Area(NPCType.Bee, x: 0), Area(NPCType.Duck, x: 10, done: true), Area(NPCType.Crab, x: 20), absurd],
        });
        var areas = game.JoinByHand().Get<NPCAreaDataProvider>();

        Assert.True(areas.Initialized());
        Assert.Equal(3, areas.GetAllNpcs().Count);
        // Complete areas are keyed by their centre: the Duck's spans x 10 to 14 and y 20 to 24,
        // hence (12, 22).
        Assert.Equal([new Cell(12, 22)], areas.GetAllCompleteNpcs().Keys);
        // The end coordinates belong to the area, so x = 24 is still the Crab's and x = 25 is
        // nobody's.
        Assert.Equal(NPCType.Crab, areas.GetNpcAreaDataFromCell(new(24, 24))?.npc_id);
        Assert.Null(areas.GetNpcAreaDataFromCell(new(25, 24)));

        game.Server
            .Push(new GetNpcAreaDataResponse { npc_area = Area(NPCType.Crab, x: 20, done: true) })
            .Push("""{"command":"push_active_npc_area","npc_area":null}""");
        game.Step();
        Assert.Equal(2, areas.GetAllCompleteNpcs().Count);
        // The finished Crab counts as complete, yet the active area keeps its own state, and a
        // push of null does not clear it.
        Assert.True(areas.GetActiveNpcArea() is { npc_id: NPCType.Crab, is_done: false });

        game.Server.Push(new { command = MessageNames.PushActiveNpcArea, npc_area = Area(NPCType.Ant, x: 30) });
        game.Step();
        // Loading announces Bee and then Crab, as each unfinished area replaces the one before;
        // the finished Duck is passed over.
        Assert.Equal([NPCType.Bee, NPCType.Crab, NPCType.Ant], activated);
    }

    [Fact]
    public void A_null_list_starts_the_service_without_areas()
    {
        using var game = new TestGame();
        game.Server.Replace(MessageNames.GetAllNpcsResponse, """{"command":"get_all_npcs_response","npcs":null}""");
        var areas = game.JoinByHand().Get<NPCAreaDataProvider>();

        Assert.True(areas.Initialized());
        Assert.Null(areas.GetActiveNpcArea());
        Assert.Equal("""{"version":1,"data":{}}""", game.StoredText("player_npc_area_data"));
    }

    [Fact]
    public void A_server_with_many_small_areas_has_them_all_indexed_and_drawn()
    {
        using var game = new TestGame();
        // Areas stand ten cells apart in rows of 40. One in three is unfinished, which leaves 1000
        // of the 1500 complete.
        var many = Enumerable.Range(0, 1500).Select(i => new NpcAreaData
        {
            npc_id = NPCType.Mole, x_start = i % 40 * 10, x_end = i % 40 * 10 + 6, y_start = i / 40 * 10, y_end = i / 40 * 10 + 6,
            is_done = i % 3 > 0,
        });
        game.Server.Replace(MessageNames.GetAllNpcsResponse, new GetAllNpcAreasDataResponse { npcs = [.. many] });
        game.AsReturningPlayer().EnterMap(at: new(0, 0));
        var areas = game.Get<NPCAreaDataProvider>();

        Assert.True(areas.Initialized());
        Assert.Equal((1500, 1000), (areas.GetAllNpcs().Count, areas.GetAllCompleteNpcs().Count));
        // Cell (196, 376) is the far corner of the last area: i = 1499 gives column 19 and row 37,
        // so it starts at (190, 370) and its centre is (193, 373).
        Assert.Equal(new Cell(193, 373), areas.GetNpcAreaDataFromCell(new(196, 376))?.GetCenter());
        Assert.Equal(1500, game.Grid.Object.GetAll<MapAreaBackground>().Count(background => background.edges_pr is not null));
    }

    [Fact]
    public void Claims_and_helps_are_kept_for_each_server_and_unknown_before_joining_one()
    {
        using var game = new TestGame(world => world with { Maps = ["meadow"], CharacterAreas = true });
        var areas = game.JoinByHand().Get<NPCAreaDataProvider>();
        var npc = areas.GetActiveNpcArea()!.npc_id;
        areas.SetJoinedNpcBuild(npc);
        areas.SetNpcAsClaimed(npc);
        Assert.Equal(
            """{"version":1,"data":{"pelkor":{"KindnessTree":{"claimed":true,"joined_build":true}}}}""",
            game.StoredText("player_npc_area_data"));

        // Logging in without joining leaves no server to look the claim up under, so the answer is
        // false rather than an error.
        Assert.False(game.LogInByHand().Get<NPCAreaDataProvider>().GetNpcIsClaimed(npc));
        Assert.False(game.JoinByHand(map: "meadow").Get<NPCAreaDataProvider>().GetNpcIsClaimed(npc));
        areas = game.JoinByHand().Get<NPCAreaDataProvider>();
        Assert.True(areas.GetNpcIsClaimed(npc) && areas.GetHasJoinedNpc(npc));
    }

    /// <summary>
    /// Both ends are inclusive, so each area is five cells by five, with its centre at (x + 2, 22).
    /// </summary>
    static NpcAreaData Area(NPCType npc, int x, bool done = false) =>
        new() { npc_id = npc, x_start = x, x_end = x + 4, y_start = 20, y_end = 24, is_done = done };
}
