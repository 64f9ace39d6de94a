/*
 * Tests what surrounds play: connecting, logging in, entering a map, queueing for a full one, and
 * hearing about other players. Each test drives one or more raw clients against the server from
 * ServerTest and checks the messages that come back. Do sends requests and collects the replies,
 * and without requests it yields what has already been pushed, while WaitFor is used for messages
 * set off by somebody else's action.
 */
namespace Hearthold.Tests;

public class LobbyTests : ServerTest
{
    [Fact]
    public async Task Every_request_of_a_start_of_play_gets_its_answer()
    {
        await Restart(Options with { EventMap = "fair", Maps = ["isle"] });
        var ann = await Connect();

        // The order matters: authentication comes before anything personal, and the name and
        // emblem are set before the request that reads them back.
        var inbox = await ann.Do(
            Requests.GetServerRouting(), Requests.GetRemoteConfig(), Requests.GetDefaultServer(), Requests.GetEventServer(),
            Requests.UserAuthenticate(ann.Id), Requests.GetSparkAmount(), Requests.GetQuest(1),
            Requests.SetUserData("Ann", 1, 2, EmblemType.NPCBee), Requests.GetServerExists("isle"),
            Requests.ConnectWithLogicalServer("pelkor"), Requests.SetFcmToken("token"), Requests.GetServerMetadata(),
            Requests.GetUserHome(), Requests.GetHotzone(), Requests.GetActiveUsers(), Requests.GetMultipleNotifications(),
            Requests.GetAllNpcs(), Requests.GetStartingPoint(1), Requests.GetMapDataByChunk(0, 0), Requests.GetUserData(ann.Id),
            Requests.GetMultipleUsersData([ann.Id, "nobody"]), Requests.SetPushNotificationsSettings(false),
            Requests.SendWebhookInvite(0, 0));

        // Distinct command names are counted, so answers sharing a name count once; that is why 23
        // requests give 19.
        Assert.Equal(19, inbox.Commands.Distinct().Count());
        Assert.Empty(ServerLog);
        Assert.Equal("pelkor", inbox.One<GetDefaultServerResponse>().server!.server_id);
        Assert.Equal("fair", inbox.One<GetEventServerResponseData>().server_id);
        Assert.True(inbox.One<GetServerExistsResponse>().exists);
        Assert.Equal(CommandStatus.SUCCESS, inbox.One<ConnectedWithServerData>().status);
        // An odd size gives the home a single middle cell.
        Assert.Equal(1, inbox.One<GetPlayerHomeResponse>().home_area!.GetXYSize() % 2);
        // Ann is alone on the map, and the list does not include the player who asks.
        Assert.Empty(inbox.One<GetActiveUsersResponseData>().active_users);
        // Two ids were asked for, but the unknown one is left out instead of getting an empty
        // entry.
        Assert.Equal(EmblemType.NPCBee, Assert.Single(inbox.One<GetClientsMetadataResponse>().data).emblem_type);
    }

    [Theory]
    [InlineData("")]
    [InlineData("ann")]
    [InlineData(Protocol.ServerUserId)]
    public async Task Nothing_is_done_without_a_login(string id)
    {
        var stranger = await Connect();

        Assert.False((await stranger.Ask<UserAuthenticationResponse>(Requests.UserAuthenticate(id))).authenticated);
        // Before a login, requests get no reply at all, not even a refusal.
        Assert.Empty(await stranger.Do(Requests.ConnectWithLogicalServer("pelkor"), Requests.GetSparkAmount()));
        Assert.Empty(await stranger.Build(new(0, 0), BuildingType.Grass));
        // The default options start with an empty map, so a single tile here would mean the build
        // had gone through.
        Assert.Empty(Server.GetBuildings());
    }

    [Fact]
    public async Task A_second_login_takes_over_and_starts_where_the_first_left_off()
    {
        var (first, bob) = await JoinTwo();
        await first.Do(Requests.UserGoToCell(5, -6, true));

        var second = await Join(first.Id);

        await first.WaitFor<ForceDisconnectData>();
        // Null means the connection is closed, so the older session is ended and not merely
        // warned.
        Assert.Null(await first.Receive());
        var start = await second.Ask<GetStartingPointResponse>(Requests.GetStartingPoint(1));
        Assert.Equal((5, -6), (start.x, start.y));
        // A connection that is already logged in cannot switch to another player's id.
        Assert.False((await second.Ask<UserAuthenticationResponse>(Requests.UserAuthenticate(bob.Id))).authenticated);
        // The returning player is listed after Bob, having joined again later, and appears once
        // despite the two logins.
        Assert.Equal([bob.Id, first.Id], Server.GetPlayers());
    }

    [Fact]
    public async Task A_full_map_queues_players_and_admits_them_in_order()
    {
        await Restart(Options with { PlayerLimit = 1 });
        // With room for one, Ann gets in and Bob is already waiting. Cat only logs in, so her own
        // request to enter can be examined below.
        var (ann, bob, cat) = (await Join(), await Join(), await LogIn());

        var queued = await cat.Do(Requests.ConnectWithLogicalServer("pelkor"), Requests.GetHotzone());
        // Just the two queue messages arrive: the hotzone request goes unanswered while she waits
        // outside the map.
        Assert.Equal(2, queued.Count);
        Assert.Equal(CommandStatus.MOVED_TO_QUEUE, queued.One<ConnectedWithServerData>().status);
        Assert.Equal(2, queued.One<QueueUpdate>().place);

        // A place is freed first by a closed connection and then by the server dropping a player;
        // both must move the queue on.
        ann.Dispose();
        Assert.Equal(CommandStatus.SUCCESS, (await bob.WaitFor<ConnectedWithServerData>()).status);
        Assert.Equal(1, (await cat.WaitFor<QueueUpdate>()).place);

        Server.Drop(bob.Id);
        Assert.Equal(CommandStatus.SUCCESS, (await cat.WaitFor<ConnectedWithServerData>()).status);
    }

    [Fact]
    public async Task What_a_player_does_is_relayed_to_the_others_on_the_same_map_only()
    {
        await Restart(Options with { Maps = ["isle"] });
        // Bob joins before Ann so that her arrival is among the things he hears.
        var (bob, islander, ann) = (await Join(), await Join(map: "isle"), await Join());

        var echo = await ann.Do(
            Requests.UserGoToCell(3, 4, true), Requests.SendReaction(ReactionType.Love),
            Requests.SetUserEmblem(EmblemType.Discord), Requests.SetUserIncognitoMode(true));

        var heard = await bob.Do();
        Assert.Empty(echo);
        Assert.Empty(await islander.Do());
        // The command name is given because the same payload type also answers a player's request
        // for their own home.
        Assert.Equal(ann.Id, heard.One<GetPlayerHomeResponse>(MessageNames.PushAddRemotePlayerHome).home_area!.owner_id);
        Assert.Equal(ann.Id, heard.One<PushUserConnectedData>().user_id);
        Assert.Equal(4, heard.One<PushUserGoToCellData>().y);
        Assert.Equal(ReactionType.Love, heard.One<GetPushReactionData>().reaction_type);
        // The last update is the one that counts, and it shows that changing the emblem leaves the
        // name alone.
        var looks = heard.All<GetSingleClientMetadataResponse>(MessageNames.PushUserDataUpdate)[^1].data!;
        Assert.Equal(("Ann", EmblemType.Discord), (looks.user_name, looks.emblem_type));
        Assert.True(heard.One<GetUserPerSessionData>().data!.is_incognito);

        // Someone who arrives afterwards missed the push, so this shows that the setting is stored
        // and not just relayed.
        var latecomer = await Join();
        Assert.True((await latecomer.Ask<GetUserPerSessionData>(Requests.GetUserData(ann.Id))).data!.is_incognito);

        ann.Dispose();
        Assert.Equal([ann.Id], (await bob.WaitFor<GetPushUsersDisconnectedData>()).user_ids);
    }
}
