/*
 * Adds a wait for login to the connection start-up: a subclass's hook runs only after
 * IsAuthenticated turns true, and the sealed override keeps subclasses from skipping that wait.
 */
namespace Hearthold.Game;

/// <summary>A service that starts once the player is logged in.</summary>
public abstract class AsyncInitializedWithAuthentication : AsyncInitializedWithConnection
{
    protected sealed override async Task AsyncInitializeWithConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller)
    {
        await Until(connection_controller.IsAuthenticated);
        await AsyncInitializeWithAuthentication(cancel_token, connection_controller);
    }

    protected virtual Task AsyncInitializeWithAuthentication(
        CancellationTokenSource cancel_token, ConnectionController connection_controller) => Task.CompletedTask;
}
