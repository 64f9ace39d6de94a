namespace Hearthold.Game;

/// <summary>A service that starts once the player is logged in and has joined a map.</summary>
public abstract class AsyncInitializedWithGameServerConnection : AsyncInitializedWithConnection
{
    protected sealed override async Task AsyncInitializeWithConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller)
    {
        await Until(connection_controller.HasServerId);
        await Until(connection_controller.IsAuthenticated);
        await AsyncInitializeWithGameServerConnection(cancel_token, connection_controller);
    }

    protected virtual Task AsyncInitializeWithGameServerConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller) => Task.CompletedTask;
}
