/*
 * Picks a server, asks to be let in, and waits through a queue if there is one. JoinServer drives
 * it: ServerToReturnTo supplies a server or leaves the choice to the player, and AskToJoin ends
 * only when the join has succeeded. The answers arrive as messages, and the handlers pass them to
 * the waiting routine through connected_with_logical_server and queued. A refusal ends the session
 * and leads back to the server list after a pause.
 */
using System.Collections;
using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

// Choosing a map and getting onto it.
public sealed partial class GameController
{
    const float refusal_seconds = 10;

    bool connected_with_logical_server, queued;

    /// <summary>
    /// A deep link goes before the map of the last session. Null means the player has to choose, as
    /// when args.reconnect is set but args.server_id is still empty.
    /// </summary>
    static ServerData? ServerToReturnTo()
    {
        if (DeepLinkProcessor.last_deeplink is { } link)
        {
            return new() { server_id = link.server_id, server_name = "from_deeplink_temp" };
        }
        bool has_map_to_rejoin = args.reconnect && args.server_id != "";
        return has_map_to_rejoin ? new() { server_id = args.server_id, server_name = "from_reconnect_temp" } : null;
    }

    /// <summary>
    /// Runs as a routine of its own, so a slow Firebase start doesn't hold up the join. It looks
    /// once a second, and sends nothing if there is no token to be had.
    /// </summary>
    static IEnumerator SendFcmTokenOrDelayUntilInit()
    {
        var firebase_controller = FirebaseController.GetObject();
        if (!firebase_controller.Initialized())
        {
            while (!firebase_controller.Initialized()) yield return Wait.Seconds(1);
            Analytics.PostDebug("POST sending token ");
        }
        if (firebase_controller.GetToken(out string? token)) Connection.SendSetFcmToken(token);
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
        // Set only after the join has succeeded, so that a later Reconnect comes back to this map
        // through ServerToReturnTo.
        args.server_id = server.server_id;
    }

    IEnumerator AskToJoin(string server_id)
    {
        // Both handlers are in place before the request goes out, so the answer can't arrive
        // unheard.
        WhileAlive(Connection.RegisterEventHandler(
            MessageNames.ConnectedWithServer, ReadJoinAnswer, OnGetConnectedWithServer, MessageLog.Warning));
        WhileAlive(Connection.RegisterEventHandler<QueueUpdate>(OnQueuePlaceUpdate, MessageLog.Warning));
        Connection.RequestConnectWithLogicalServer(server_id);
        StartRoutine(SendFcmTokenOrDelayUntilInit());

        // The server owes some answer within the usual patience, but a place in the queue counts
        // as one. The second wait has no deadline, because a queue may last any length of time.
        yield return AwaitServer(() => connected_with_logical_server || queued);
        yield return Wait.Until(() => connected_with_logical_server);
        if (queued) ShowProgress("Loading data");
    }

    /// <summary>
    /// Reads the message once for its status and, if that is neither success nor a queue place,
    /// again as the refusal type, which carries the reason.
    /// </summary>
    static CommandBase ReadJoinAnswer(JObject message)
    {
        var answer = WireJson.Read<ConnectedWithServerData>(message);
        bool refused = answer.status is not (CommandStatus.SUCCESS or CommandStatus.MOVED_TO_QUEUE);
        return refused ? WireJson.Read<FailedConnectingWithServerData>(message) : answer;
    }

    void OnGetConnectedWithServer(CommandBase answer)
    {
        // ReadJoinAnswer lets only success and MOVED_TO_QUEUE through as ordinary answers, so the
        // last branch is the queue.
        if (answer is FailedConnectingWithServerData refusal) OnFailedConnectingWithLogicalServer(refusal.reason);
        else if (answer is ConnectedWithServerData { status: CommandStatus.SUCCESS } yes) OnConnectedWithServerResponse(yes);
        else OnWaitingInConnectQueue();
    }

    void OnConnectedWithServerResponse(ConnectedWithServerData answer)
    {
        connected_with_logical_server = true;
        if (answer.is_admin) Profile.SetPlayerAsAdmin();
        GameEvents.on_registered_with_server.Invoke();
    }

    void OnWaitingInConnectQueue() => ShowQueue("In queue");

    void OnQueuePlaceUpdate(QueueUpdate update) =>
        ShowQueue(FormattableString.Invariant($"Your place in queue is {update.place}"));

    void ShowQueue(string status)
    {
        // A queue update that comes after the join or after the session's end must not cover the
        // screen that is showing by then.
        if (connected_with_logical_server || !should_reconnect) return;
        screen_controller.ShowConnectionScreen();
        screen_controller.UpdateQueueScreenStatus(status, show_activity: true);
        // Listens on the first call only; a listener added with each update would run
        // OnGoToServerScreen several times for one click.
        if (!queued) WhileAlive(screen_controller.GetConnectScreenButton().click_event.Listen(OnGoToServerScreen));
        queued = true;
    }

    void OnFailedConnectingWithLogicalServer(string reason)
    {
        StopWith(ServerText.OneParagraph(reason));
        // Must come after StopWith, which stops all routines and would take this one with them.
        StartRoutine(OnFailedConnectingWithLogicalServerRoutine());
    }

    IEnumerator OnFailedConnectingWithLogicalServerRoutine()
    {
        yield return Wait.Seconds(refusal_seconds);
        OnGoToServerScreen();
    }
}
