/*
 * Exercises what the server tells players about changes to the map. The tests act through joined
 * players and read the inbox that comes back: Build, JoinBuild or Do sends requests, and a Do
 * without requests collects what the actions of others have pushed since. That makes the order of
 * calls matter, because a push left uncollected would turn up beside the answer under test. Where
 * an inbox says nothing about a cell, TypeAt or GetHome reads the server's own state instead.
 */
namespace Hearthold.Tests;

public class ConstructionTests : ServerTest
{
    /// <summary>
    /// Some requests below spell this cell out as the literals 2 and 3, so both have to change
    /// together.
    /// </summary>
    private static readonly Cell site = new(2, 3);

    /// <summary>
    /// A null result means that the push reports an empty cell, not that no push came.
    /// </summary>
    private static BuildingData? Truth(Inbox inbox) => inbox.One<AddRemoteBuildingData>().placement_data!.building;

    [Fact]
    public async Task The_server_sets_the_builders_and_the_last_one_finishes_the_building()
    {
        var (ann, bob) = await JoinTwo();
        // The sender names builders of its own choosing, and the asserts below show that the
        // server puts in the real ones: Ann as owner, and after her join only Ann in the list.
        var claimed = new BuildingData { x = 2, y = 3, building_type = BuildingType.House2, builders = [bob.Id, "cat"] };

        Assert.Empty(await ann.Do(Requests.AddBuilding(claimed, false)));
        var started = Truth(await bob.Do())!;
        Assert.Equal((ann.Id, true), (started.owner_id, started.build_in_progress));
        Assert.Equal([ann.Id], Truth(await ann.JoinBuild(site))!.builders);

        // Time has to pass before the second join, which then finishes the building. Bob's own
        // inbox stays empty, while Ann gets the finished state and a notification about the cell,
        // whose y is 3.
        Pass(seconds: 5);
        Assert.Empty(await bob.JoinBuild(site));
        var heard = await ann.Do();
        Assert.Equal([ann.Id, bob.Id], Truth(heard)!.builders);
        Assert.False(Truth(heard)!.build_in_progress);
        Assert.Equal(3, heard.One<GetSingleNotificationResponseData>().notification!.y);
    }

    [Fact]
    public async Task A_notification_waits_until_it_is_acknowledged()
    {
        var (ann, bob) = await JoinTwo();
        await ann.Build(site, BuildingType.Well);
        ann.Dispose();
        // The server must have noticed that Ann is gone before Bob finishes the well, or the
        // notification could go to her old connection instead of waiting for her.
        await bob.WaitFor<GetPushUsersDisconnectedData>();
        await bob.JoinBuild(site);

        ann = await Join(ann.Id);
        // The three requests go out as one batch, so the same list is read on both sides of the
        // acknowledgement: one entry before it, none after.
        var lists = await ann.Do(
            Requests.GetMultipleNotifications(), Requests.AckNotification(2, 3), Requests.GetMultipleNotifications());

        Assert.Equal([1, 0], lists.All<GetMultipleNotificationResponseData>().Select(list => list.notifications.Count));
    }

    [Fact]
    public async Task A_refused_build_is_answered_with_what_really_stands_there()
    {
        var (ann, bob) = await JoinTwo();
        Server.Place(site, BuildingType.Water);
        await ann.Build(new(0, 0), BuildingType.House2);
        // Collects the push about Ann's house, so that the first Truth in the loop reads the
        // answer to Bob's own attempt.
        await bob.Do();
        // The corner x_start, y_end belongs to the area, which makes Bob's grass there a build in
        // somebody else's home.
        var home = Server.GetHome(ann.Id)!;
        (Cell cell, BuildingType type)[] builds =
        [
            (site, BuildingType.Flower), (new(0, 0), BuildingType.House3), (new(home.x_start, home.y_end), BuildingType.Grass),
            (new(9, 9), BuildingType.NPC), (new(9, 9), BuildingType.Corrupted), (new(9, 9), (BuildingType)7),
        ];

        foreach (var (cell, type) in builds)
        {
            // The type is null where the cell is empty, as the comparison allows for. The answer
            // must then carry no building, which differs from getting no answer.
            var before = TypeAt(cell);
            Assert.Equal(before, Truth(await bob.Build(cell, type))?.building_type);
        }

        // Refusals are told to the one who tried and not to other players.
        Assert.Empty(await ann.Do());
    }

    [Fact]
    public async Task A_build_that_may_have_crossed_another_is_confirmed_to_its_builder()
    {
        var (ann, bob) = await JoinTwo();
        await ann.Build(site, BuildingType.Grass);

        // Bob has not yet collected Ann's grass, so his inbox holds that push as well as his own
        // flower. The last entry decides what his client ends up showing, hence the look at the
        // end of the list. In the first test, where nothing crossed, the builder gets no such
        // echo.
        var heard = (await bob.Build(site, BuildingType.Flower)).All<AddRemoteBuildingData>();

        Assert.Equal(BuildingType.Flower, heard[^1].placement_data!.building!.building_type);
    }

    [Fact]
    public async Task A_player_undoes_only_their_own_unshared_build_and_only_once()
    {
        var (ann, bob) = await JoinTwo();
        await ann.Build(site, BuildingType.Grass);
        await ann.Build(site, BuildingType.Flower);

        await bob.Do(Requests.UndoBuild(2, 3));
        Assert.Equal(BuildingType.Flower, TypeAt(site));

        // The first undo brings the grass back from under the flower. If the second one worked
        // too, it would go on to take the grass away, and Bob would not be left with a single push
        // that says Grass.
        await ann.Do(Requests.UndoBuild(2, 3), Requests.UndoBuild(2, 3));
        Assert.Equal(BuildingType.Grass, Truth(await bob.Do())!.building_type);

        await ann.Build(site, BuildingType.Well);
        // Bob's joining makes the well a shared build, so Ann can no longer undo it although she
        // placed it.
        await bob.JoinBuild(site);
        await ann.Do(Requests.UndoBuild(2, 3));
        Assert.Equal(BuildingType.Well, TypeAt(site));
    }

    [Fact]
    public async Task A_player_clears_at_home_and_an_administrator_anything_that_is_not_corrupted()
    {
        var (ann, bob) = await JoinTwo();
        var doorstep = Server.GetHome(ann.Id)!.GetCenter() + new Cell(0, -1);
        Server.Place(site, BuildingType.Grass);
        // Without x and y the corrupted flower stands at 0, 0, the cell that the administrator
        // tries to clear at the end.
        Server.Place(new BuildingData { building_type = BuildingType.Flower, corrupted = true });

        await bob.Do(Requests.ClearBuilding(doorstep.x, doorstep.y), Requests.ClearBuilding(2, 3));
        Assert.All([doorstep, site], cell => Assert.NotNull(TypeAt(cell)));

        await ann.Do(Requests.ClearBuilding(doorstep.x, doorstep.y));
        Assert.Null(Truth(await bob.Do()));

        // The password goes first in the batch because the clearing requests after it depend on
        // the rights it gives. The grass that Bob could not clear before now goes, and the
        // corrupted flower still stays.
        await bob.Do(Requests.AuthenticateAsServerAdmin(Password), Requests.ClearBuilding(2, 3), Requests.ClearBuilding(0, 0));
        Assert.Equal((null, BuildingType.Flower), (TypeAt(site), TypeAt(new(0, 0))));
    }

    [Fact]
    public async Task The_hotzone_follows_building_that_is_not_incognito()
    {
        var ann = await Join();

        Assert.Empty(await ann.Build(site, BuildingType.Grass));
        // Had the incognito build at x 80 moved the hotzone, its push would be in this inbox. The
        // next build, at 40, 7, does bring one and becomes the last position.
        Assert.Empty(await ann.Build(new(80, 0), BuildingType.Grass, incognito: true));
        var zone = (await ann.Build(new(40, 7), BuildingType.Grass)).One<GetHotzoneResponse>(MessageNames.PushHotzone).hotzone!;

        Assert.Equal((40, 7), (zone.last_x, zone.last_y));
        Assert.True(zone.x_min < 40 && 40 < zone.x_max);
    }

    [Fact]
    public async Task Every_tile_is_in_exactly_one_chunk_and_homes_come_with_theirs()
    {
        // These are the cells on both sides of the borders between chunks centred at -30, 0, 30
        // and 60. Cells halfway between two centres show who gets them: 15 and -15 go to 0, but 45
        // goes to 60 and not to 30. Chunks are therefore not equally wide: the one around 0
        // reaches from -15 to 15, the one around 30 only from 16 to 44.
        int[] edges = [-16, -15, 15, 16, 44, 45];
        foreach (int x in edges)
            Server.Place(new Cell(x, 0), BuildingType.Grass);

        var ann = await Join();
        var home = Chunks.CenterOf(Server.GetHome(ann.Id)!.GetCenter(), Chunks.DefaultSize);

        // Starting at -1, the four values of n ask for the centres -30, 0, 30 and 60, in the order
        // of the expected arrays.
        var inbox = await ann.Do([.. Enumerable.Range(-1, 4).Select(n => Requests.GetMapDataByChunk(n * 30, 0))]);
        var home_chunk = await ann.Ask<GetBuildingsByChunkResponse>(Requests.GetMapDataByChunk(home.x, home.y));

        Assert.Equal(
            [[-16], [-15, 15], [16, 44], [45]],
            inbox.All<GetBuildingsByChunkResponse>().Select(chunk => chunk.buildings.Select(tile => tile.x).ToArray()));
        Assert.Equal(ann.Id, Assert.Single(home_chunk.home_areas).owner_id);
    }
}
