using System.Collections;

namespace Hearthold.Game;

// Choosing a map, getting onto it, and loading the land around the player.
public sealed partial class GameController
{
    const float refusal_seconds = 10;

    readonly HashSet<Cell> building_chunks_loaded = [];
    bool connected_with_logical_server, queued;
    Cell starting_point;

    static ServerData? ServerToReturnTo()
    {
        if (DeepLinkProcessor.last_deeplink is { } link) return new() { server_id = link.server_id, server_name = "from_deeplink_temp" };
        return args.reconnect && args.server_id != "" ? new() { server_id = args.server_id, server_name = "from_reconnect_temp" } : null;
    }

    static IEnumerator SendFcmTokenOrDelayUntilInit()
    {
        var firebase_controller = FirebaseController.GetObject();
        while (!firebase_controller.Initialized()) yield return Wait.Seconds(1);
        if (firebase_controller.GetToken(out string? token) && token != "") Connection.SendSetFcmToken(token);
    }

    IEnumerator JoinServer()
    {
        var server = ServerToReturnTo();
        if (server is null)
        {
            screen_controller.ActivateServerSelection();
            screen_controller.CloseConnectionScreen();
            yield return Wait.Until(screen_controller.HasChosenServer);
            server = screen_controller.GetChosenServer()!;
            screen_controller.CloseServerScreen();
        }

        ShowProgress("Loading data");
        Analytics.AddCustomSessionData("server_id", server.server_id);
        Analytics.PostEventMessage(AnalyticsEventType.ConnectToServer, new { server.server_id });
        yield return AskToJoin(server.server_id);

        Connection.SetServerId(server.server_id);
        screen_controller.SetServerId(server.server_id);
        ServerDataProvider.GetObject().SetLastPlayedServer(server);
        args.server_id = server.server_id;
    }

    IEnumerator AskToJoin(string server_id)
    {
        WhileAlive(Connection.RegisterEventHandler(
            MessageNames.ConnectedWithServer,
            read: message => (WireJson.Read<ConnectedWithServerData>(message), WireJson.Read<FailedConnectingWithServerData>(message)),
            apply: answer => OnGetConnectedWithServer(answer.Item1, refusal_reason: answer.Item2.reason),
            MessageLog.Warning));
        WhileAlive(Connection.RegisterEventHandler<QueueUpdate>(OnQueuePlaceUpdate, MessageLog.Warning));
        Connection.RequestConnectWithLogicalServer(server_id);
        StartRoutine(SendFcmTokenOrDelayUntilInit());

        yield return AwaitServer(() => connected_with_logical_server || queued);
        yield return Wait.Until(() => connected_with_logical_server);
        if (queued) ShowProgress("Loading data");
    }

    void OnGetConnectedWithServer(ConnectedWithServerData answer, string refusal_reason)
    {
        if (answer.status == CommandStatus.SUCCESS)
        {
            connected_with_logical_server = true;
            if (answer.is_admin) Profile.SetPlayerAsAdmin();
            GameEvents.on_registered_with_server.Invoke();
        }
        else if (answer.status == CommandStatus.MOVED_TO_QUEUE)
        {
            ShowQueue("In queue");
        }
        else
        {
            StopWith(refusal_reason);
            StartRoutine(LeaveAfterRefusal());
        }
    }

    void OnQueuePlaceUpdate(QueueUpdate update) => ShowQueue(FormattableString.Invariant($"Your place in queue is {update.place}"));

    void ShowQueue(string status)
    {
        if (connected_with_logical_server || !should_reconnect) return;
        screen_controller.ShowConnectionScreen();
        screen_controller.UpdateQueueScreenStatus(status, show_activity: true);
        if (!queued) WhileAlive(screen_controller.GetConnectScreenButton().click_event.Listen(OnGoToServerScreen));
        queued = true;
    }

    IEnumerator LeaveAfterRefusal()
    {
        yield return Wait.Seconds(refusal_seconds);
        OnGoToServerScreen();
    }

    IEnumerator LoadStartingArea()
    {
        yield return AwaitServer(HotzoneDataProvider.GetObject().Initialized);

        bool loaded_starting_point = false;
        WhileAlive(Connection.RegisterEventHandler<GetStartingPointResponse>(answer =>
        {
            Log.Info(FormattableString.Invariant($"GOT STARTING POINT {answer.x} {answer.y}"));
            starting_point = new(answer.x, answer.y);
            loaded_starting_point = true;
        }, MessageLog.Warning));
        Connection.RequestStartingPoint(Experience.GetLevel());

        yield return AwaitServer(() => loaded_starting_point && MapData.Initialized() && PlayerDataResolver.GetObject().Initialized());
        yield return WaitForNeededChunkLoad(starting_point, first_set: true);
    }

    IEnumerator WaitForNeededChunkLoad(Cell cell, bool first_set)
    {
        var needed = MapData.SetPosition(cell.x, cell.y, first_set);
        return AwaitServer(() => building_chunks_loaded.IsSupersetOf(needed));
    }
}
