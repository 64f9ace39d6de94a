/*
 * Follows map data from the server to its listeners: which chunks are asked for, how large they
 * are, how damaged records and quick pushes are read, and how a build reaches other players and
 * later sessions. Join registers a listener that adds each delivery to a list, so it has to come
 * before the traffic under test. Pushed frames reach the listener during a Step.
 */
namespace Hearthold.Tests;

public sealed class MapStreamingTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty. The live
    /// flag is true for pushed changes and false for chunks that were asked for.
    /// </summary>
    readonly List<(List<BuildingPlacementData> placements, bool live, Cell chunk)> delivered = [];

    IEnumerable<BuildingPlacementData> Placements => delivered.SelectMany(delivery => delivery.placements);

    [Fact]
    public void Each_chunk_around_the_player_is_asked_for_once_the_middle_first()
    {
        using var game = new TestGame(world => world with { Village = true });
        var map = Join(game);

        // With chunks of 30 cells, (15, -15) still belongs to the chunk centred on (0, 0). Its
        // request comes first, then the ring around it, clockwise from above.
        var needed = map.SetPosition(15, -15, first_set: true);
        game.Step();

        Assert.Equal(
            [new(0, 0), new(0, 30), new(30, 30), new(30, 0), new(30, -30), new(0, -30), new(-30, -30), new(-30, 0), new(-30, 30)],
            Requested(game));
        Assert.True(needed.SetEquals(delivered.Where(delivery => !delivery.live).Select(delivery => delivery.chunk)));
        // Cells up to 44 away belong to chunks centred at most 30 away, so these rows are the ones
        // that the nine chunks cover. Columns are not limited, so the comparison needs a village
        // that fits them.
        var village = game.World.GetBuildings().Select(tile => tile.Cell).Where(cell => Math.Abs(cell.y) < 45).ToHashSet();
        Assert.NotEmpty(village);
        Assert.Equal(village, Placements.Select(placement => placement.Cell).ToHashSet());

        game.Server.Forget();
        // Here (-15, 14) is still in the middle chunk and needs nothing new. Both 44 and 16 fall
        // in the chunk centred on 30, whose nine neighbours span the columns 0, 30 and 60. The
        // first two columns were requested before, so only the one at 60 is asked for.
        Assert.Empty(map.SetPosition(-15, 14, first_set: false));
        Assert.Equal(9, map.SetPosition(44, 0, first_set: false).Count);
        Assert.Equal(9, map.SetPosition(16, 0, first_set: true).Count);
        Assert.Equal([new(60, 30), new(60, 0), new(60, -30)], Requested(game));
    }

    /// <summary>
    /// With chunks of 30, 45 is 1.5 chunks out and goes to the centre at 60. With 40 it is 1.125
    /// chunks out and goes to 40. A size of 0 gives the same centre as 30.
    /// </summary>
    [Theory]
    [InlineData(30, 60)]
    [InlineData(40, 40)]
    [InlineData(0, 60)]
    public void The_server_sets_the_size_of_a_chunk(int chunked_load_size, int center_of_45)
    {
        using var game = new TestGame();
        var config = new { command = MessageNames.GetRemoteConfigResponse, chunked_load_size };
        game.Server.Replace(config.command, config);

        Assert.Equal(new Cell(center_of_45, -center_of_45), Join(game).GetChunkCenterForCoords(45, -45));
    }

    [Fact]
    public void A_bad_record_costs_only_itself_and_an_empty_chunk_still_counts()
    {
        using var game = new TestGame();
        Join(game);

        // Six records are skipped: both home areas, null, 7, the one with a word for x, and the
        // character without an npc_id. Those at x = 2 and x = 3 survive, the latter despite its
        // null builders.
        game.Server.Push("""
            {"command":"get_buildings_by_chunk_response","x_center":30,"y_center":60,"home_areas":[null,{"x_start":"far"}],"buildings":[
              null, 7, {"x":"left"}, {"x":1,"building_type":10003},
              {"x":2,"building_type":10003,"extra_data":{"npc_id":1}}, {"x":3,"builders":null}]}
            """);
        // This answer lacks both y_center and buildings. It is still delivered, as chunk (-30, 0)
        // with no placements, so that the chunk counts as loaded.
        game.Server.Push("""{"command":"get_buildings_by_chunk_response","x_center":-30}""");
        game.Step();

        Assert.Equal([new(30, 60), new(-30, 0)], delivered.Select(delivery => delivery.chunk));
        Assert.Equal([2, 3], Placements.Select(placement => placement.x));
        Assert.IsType<NpcBuildingData>(Placements.First().building);
        Assert.Equal(6, game.LogEntries.Count(entry => entry.Message.StartsWith("Skipped")));
    }

    [Fact]
    public void Pushes_for_one_cell_keep_their_order_however_long_each_takes_to_read()
    {
        using var game = new TestGame();
        Join(game);

        // Both messages touch (5, 0). The row of 2000 takes far longer to read than the single
        // change after it, so handing over whichever is ready first would let the old building
        // overwrite the newer null.
        var row = Enumerable.Range(0, 2000).Select(x => new BuildingData { x = x });
        game.Server.Push(new PushMultipleBuildingsData { buildings = [.. row] });
        game.Server.Push("""
            {"command":"add_remote_building","placement_data":{"x":5,"y":0,"building":null,"action_origin":0},"action_origin":1}
            """);
        game.Step();

        Assert.Equal([(2000, true), (1, true)], delivered.Select(delivery => (delivery.placements.Count, delivery.live)));
        Assert.True(Placements.Last() is { x: 5, building: null, action_origin: BuildActionOrigin.SERVER });
    }

    [Fact]
    public void One_players_build_reaches_another_and_outlives_the_server()
    {
        using var folder = new TempFolder();
        using var builder = new TestGame(world => world with { DataDirectory = folder.Path });
        // The watcher joins the builder's world instead of starting one, so the build has to
        // travel through the server to reach it.
        using var watcher = new TestGame(builder.World);
        builder.JoinByHand(LinkScene.Services);
        Join(watcher);
        var house = new BuildingData { building_type = BuildingType.House1, x = 2, y = 3 };

        builder.Connection.SendAddBuildingMessage(house, as_incognito: false);
        builder.Step();
        watcher.Step();
        Assert.Equal((house.Cell, builder.PlayerId), (Assert.Single(Placements).Cell, Placements.Single().building!.owner_id));

        // The restart cuts the connection, and the list is cleared before joining again, so the
        // house found below can only come from the restarted world.
        builder.RestartWorld().Step();
        Assert.False(builder.Connection.IsConnected());
        delivered.Clear();
        Join(builder).SetPosition(0, 0, first_set: true);
        builder.Step();
        Assert.Equal(BuildingType.House1, Placements.Single(placement => placement.Cell == house.Cell).building!.building_type);
    }

    /// <summary>
    /// Centres are listed in the order in which the server received the requests, which the tests
    /// compare as well.
    /// </summary>
    static IEnumerable<Cell> Requested(TestGame game) => game.Server.FramesOf(RequestNames.GetMapDataByChunk)
        .Select(request => new Cell((int)request["x_center"]!, (int)request["y_center"]!));

    MapDataProvider Join(TestGame game)
    {
        var map = game.JoinByHand(LinkScene.Services).Get<MapDataProvider>();
        map.AddGetBuildingsListener((placements, live, chunk) => delivered.Add((placements, live, chunk)));
        return map;
    }
}
