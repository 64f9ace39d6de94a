using System.Collections;

namespace Hearthold.Game;

// Saying so when the server is not to be had, while the tries go on behind the words.
public sealed partial class GameController
{
    double attempt_started;
    bool attempt_failed;
    string last_error = "";

    static ConnectionTrouble Trouble => App.Current.State<ConnectionTrouble>();

    void StartAttempt()
    {
        attempt_started = Time.Now;
        screen_controller.UpdateConnectionScreenAdvice(Trouble.advice);
        WhileAlive(Connection.on_error_event.Listen(OnConnectionError));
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
        var socket = Connection.Socket;
        string address = socket?.Url.GetComponents(UriComponents.SchemeAndServer, UriFormat.Unescaped) ?? "";
        string trouble = socket?.Reached ?? false
            ? $"The server at {address} doesn't answer as a game server."
            : $"The server at {address} can't be reached.";

        // One failure may be a line cut at a bad moment. A second in a row goes into the log, for a game that nobody watched.
        if (++Trouble.failures == 1) Log.Warning($"{trouble} {cause}");
        else if (Trouble.failures == 2) Log.Error($"{trouble} {cause}");
        Trouble.advice = GameSettings.Current.PlayHereInstead is { } instead ? $"{trouble}\n{instead}" : trouble;
        screen_controller.UpdateConnectionScreenAdvice(Trouble.advice);
    }

    void EndTrouble()
    {
        (Trouble.advice, Trouble.failures) = ("", 0);
        screen_controller.UpdateConnectionScreenAdvice("");
    }

    // A line may be cut at a bad moment, so a first failure is tried again at once. After that, a server that answers with
    // nonsense and hangs up would be tried in every frame, so it waits as long as one that does not answer at all.
    IEnumerator RetryWhenPatienceEnds()
    {
        if (Trouble.failures > 1) yield return Wait.Until(() => Time.Now >= attempt_started + ConnectPatienceSeconds);
        Reconnect();
    }
}
