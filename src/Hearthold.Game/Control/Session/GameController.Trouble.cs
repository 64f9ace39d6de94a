using System.Collections;

namespace Hearthold.Game;

// Saying so when the server is not to be had, while the tries go on behind the words.
public sealed partial class GameController
{
    double attempt_started;
    bool attempt_failed, attempt_reached;
    int own_starts_at_attempt;
    string last_error = "";

    static ConnectionTrouble Trouble => App.Current.State<ConnectionTrouble>();

    /// <summary>The game's own server has begun to serve since this attempt failed, so there is no need to wait.</summary>
    bool OwnServerStartedSinceFailure => attempt_failed && Trouble.own_server_starts != own_starts_at_attempt;

    void StartAttempt()
    {
        attempt_started = Time.Now;
        own_starts_at_attempt = Trouble.own_server_starts;
        screen_controller.UpdateConnectionScreenAdvice(Trouble.advice);
        WhileAlive(Connection.on_error_event.Listen(OnConnectionError));
        WhileAlive(Trouble.own_server_changed.Listen(OnOwnServerChanged));
    }

    void OnConnectionError(string message)
    {
        last_error = message;
        if (Connection.GetState() == ConnectionControllerState.Connecting) FailAttempt(message);
    }

    /// <summary>The attempt ends before the server has shown itself to be a game server.</summary>
    void FailAttempt(string cause)
    {
        if (attempt_failed || !should_reconnect) return;
        attempt_failed = true;
        attempt_reached = Connection.Socket?.Reached ?? false;
        string trouble = TroubleOfAttempt();

        // One failure may be a line cut at a bad moment. A second in a row goes into the log, for a game that nobody watched.
        if (++Trouble.failures == 1) Log.Warning($"{trouble} {cause}");
        else if (Trouble.failures == 2) Log.Error($"{trouble} {cause}");
        ShowTrouble(trouble);
    }

    string TroubleOfAttempt()
    {
        string address = Connection.Socket?.Url.GetComponents(UriComponents.SchemeAndServer, UriFormat.Unescaped) ?? "";
        if (attempt_reached) return $"The server at {address} doesn't answer as a game server.";
        return Trouble.own_server == OwnServer.Down ? Trouble.own_server_down : $"The server at {address} can't be reached.";
    }

    void ShowTrouble(string trouble)
    {
        // A server that is about to serve here is worth no words: a window that takes over from another is there at once.
        bool coming = Trouble.own_server == OwnServer.Coming && !attempt_reached;
        Trouble.advice = coming ? ""
            : GameSettings.Current.PlayHereInstead is { } instead ? $"{trouble}\n{instead}"
            : trouble;
        screen_controller.UpdateConnectionScreenAdvice(Trouble.advice);
    }

    void OnOwnServerChanged()
    {
        if (!attempt_failed) return;
        if (OwnServerStartedSinceFailure) Reconnect();
        else ShowTrouble(TroubleOfAttempt());
    }

    void EndTrouble()
    {
        (Trouble.advice, Trouble.failures) = ("", 0);
        screen_controller.UpdateConnectionScreenAdvice("");
    }

    // A line may be cut at a bad moment, so a first failure is tried again at once. After that, a server that answers with
    // nonsense and hangs up would be tried in every frame, so it waits as long as one that does not answer at all, unless
    // the game's own server has begun to serve in the meantime.
    IEnumerator RetryWhenPatienceEnds()
    {
        if (Trouble.failures > 1)
            yield return Wait.Until(() => Time.Now >= attempt_started + ConnectPatienceSeconds || OwnServerStartedSinceFailure);
        Reconnect();
    }
}
