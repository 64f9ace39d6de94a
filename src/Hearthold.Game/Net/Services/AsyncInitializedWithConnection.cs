using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

/// <summary>A service that starts once the link is open and verified. Its hook and its handlers run on the main thread.</summary>
public abstract class AsyncInitializedWithConnection : AsyncInitialized
{
    const int poll_ms = 10;

    /// <summary>The scene's link. It is there from the start, though what is sent before it opens is lost.</summary>
    protected ConnectionController Connection => field ??= ConnectionController.GetObject();

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        await MainThread.Switch();
        await Until(() => Connection.GetState() == ConnectionControllerState.Verified && Connection.IsConnected());
        await AsyncInitializeWithConnection(cancel_token, Connection);
    }

    protected virtual Task AsyncInitializeWithConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller) => Task.CompletedTask;

    /// <summary>Handles the message that the record is named after, for as long as the service lives.</summary>
    protected void Handle<T>(Action<T> apply, MessageLog? log = null) where T : CommandBase, new() =>
        WhileAlive(Connection.RegisterEventHandler(apply, log));

    /// <summary>Handles a message that shares another's record.</summary>
    protected void Handle<T>(string event_name, Action<T> apply, MessageLog? log = null) where T : CommandBase =>
        WhileAlive(Connection.RegisterEventHandler(event_name, apply, log));

    /// <summary>Handles a message that needs its own reading, which is done off the main thread.</summary>
    protected void Handle<T>(string event_name, Func<JObject, T> read, Action<T> apply, MessageLog? log = null) =>
        WhileAlive(Connection.RegisterEventHandler(event_name, read, apply, log));

    /// <summary>Waits in the frame loop. Destroying the service ends the wait, and the start-up with it.</summary>
    protected async Task Until(Func<bool> condition)
    {
        initialize_cancel_token.Token.ThrowIfCancellationRequested();
        while (!condition()) await MainThread.Delay(poll_ms, initialize_cancel_token.Token);
    }
}
