using System.Collections;

namespace Hearthold.Game;

// Opening the link and logging in, and the ways in which a session ends.
public sealed partial class GameController
{
    public const float ConnectPatienceSeconds = 10, AnswerPatienceSeconds = 20;

    bool should_reconnect = true;

    void Connect()
    {
        Connection.Init(Profile.GetPlayerId());
        ShowProgress("Connecting");
        StartAttempt();
        WhileAlive(Connection.on_connect_event.Listen(OnConnected));
        WhileAlive(Connection.RegisterEventHandler<ForceDisconnectData>(OnForceDisconnect));
    }

    // A failed attempt closes the socket too, and is left to the time-out, or a server that is down would be hammered.
    void OnConnected() => WhileAlive(Connection.on_disconnect_event.Listen(OnDisconnect));

    IEnumerator OnConnectedRoutine()
    {
        yield return AwaitVerification();
        yield return LogIn();
        yield return JoinServer();
        yield return LoadStartingArea();
    }

    IEnumerator AwaitConnection()
    {
        yield return Wait.Until(() =>
            Connection.IsConnected() || Time.Now >= attempt_started + ConnectPatienceSeconds || OwnServerStartedSinceFailure);
        if (Connection.IsConnected()) yield break;
        FailAttempt($"Nothing answered within {ConnectPatienceSeconds} seconds.");
        Reconnect();
    }

    IEnumerator AwaitVerification()
    {
        ShowProgress("Verifying");
        double deadline = Time.Now + AnswerPatienceSeconds;
        yield return Wait.Until(() => Connection.GetState() != ConnectionControllerState.Verifying || Time.Now >= deadline);
        var state = Connection.GetState();
        if (state == ConnectionControllerState.Verifying)
        {
            FailAttempt($"It did not tell its protocol within {AnswerPatienceSeconds} seconds.");
            Reconnect();
            yield break;
        }
        EndTrouble();
        if (state == ConnectionControllerState.Unverified) StopAsOutdated();
        else if (state != ConnectionControllerState.Verified) StopWithError();
    }

    IEnumerator LogIn()
    {
        yield return AwaitServer(() =>
            ServerDataProvider.GetObject().Initialized() && RemoteConfigDataProvider.GetObject().Initialized());
        ShowProgress("Logging in");
        yield return AwaitServer(UserAuthenticator.GetObject().Initialized);
        if (!Connection.IsAuthenticated())
        {
            StopWithError();
            yield break;
        }
        Connection.SendSetUserMetadata(
            Profile.GetPlayerName() ?? "", Profile.GetAvatarSpriteIx(), Profile.GetAvatarColorIx(), Profile.GetEmblem());
    }

    /// <summary>Waits for what the server owes. If it never comes, the session reconnects and the caller ends.</summary>
    IEnumerator AwaitServer(Func<bool> arrived, float patience_seconds = AnswerPatienceSeconds)
    {
        double deadline = Time.Now + patience_seconds;
        yield return Wait.Until(() => arrived() || Time.Now >= deadline);
        if (!arrived()) Reconnect();
    }

    void OnDisconnect()
    {
        // A refusal and the close that follows it may come in one frame, before the start of play has looked at the answer.
        if (!should_reconnect) return;
        if (Connection.GetState() == ConnectionControllerState.Unverified) StopAsOutdated();
        else if (UserAuthenticator.GetObject().Status == AuthenticationStatus.Error) StopWithError();
        else if (Connection.GetState() != ConnectionControllerState.Verifying) Reconnect();
        else
        {
            FailAttempt(last_error == "" ? "It closed the connection unasked." : last_error);
            StartRoutine(RetryWhenPatienceEnds());
        }
    }

    void OnForceDisconnect(ForceDisconnectData message)
    {
        Log.Error("ON FORCE DISCONNECT");
        StopWith(ServerText.OneParagraph(message.reason), activate_button: true);
        WhileAlive(screen_controller.GetConnectScreenButton().click_event.Listen(OnClickContinueDuringForceDisconnect));
    }

    void OnClickContinueDuringForceDisconnect() => OnGoToServerScreen();

    void Reconnect()
    {
        if (!should_reconnect) return;
        args.reconnect = true;
        Reload();
    }

    void OnGoToServerScreen()
    {
        args.reconnect = false;

        // Or a drop while the list is showing would lead back to the map that the player has just left.
        args.server_id = "";
        DeepLinkProcessor.ResetLastDeeplink();
        Reload();
    }

    void Reload()
    {
        EndSession();
        Scene.Load(GameScene.Name);
    }

    void StopAsOutdated() => StopWith("Outdated client - update the app");

    void StopWithError() => StopWith("An error occurred", show_activity: true);

    /// <summary>Ends the session on a text that stays, whatever becomes of the socket.</summary>
    void StopWith(string status, bool show_activity = false, bool activate_button = false)
    {
        EndSession();
        screen_controller.CloseServerScreen();
        screen_controller.ShowConnectionScreen();
        screen_controller.UpdateConnectionScreenStatus(status, show_activity, activate_button);
        screen_controller.UpdateConnectionScreenAdvice("");
    }

    void EndSession()
    {
        should_reconnect = false;
        StopAllRoutines();
    }

    void ShowProgress(string status)
    {
        screen_controller.ShowConnectionScreen();
        screen_controller.UpdateConnectionScreenStatus(status, show_activity: true, activate_button: false);
    }
}
