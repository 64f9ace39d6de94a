/*
 * Requests the joined map's settings after login and holds start-up until the first answer. Each
 * answer replaces the whole object, so read it through GetServerMetadata when needed instead of
 * keeping a reference.
 */
namespace Hearthold.Game;

/// <summary>The settings of the joined map.</summary>
public sealed class ServerMetadataProvider : AsyncInitializedWithGameServerConnection
{
    ServerMetadata current_server_metadata = new();
    bool initial_data_received;

    public static ServerMetadataProvider GetObject() => Scene.Get<ServerMetadataProvider>();

    /// <summary>Everything is off until the server says otherwise.</summary>
    public ServerMetadata GetServerMetadata() => current_server_metadata;

    protected override Task AsyncInitializeWithGameServerConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller)
    {
        Handle<GetServerMetadataResponse>(OnGetServerMetadata, MessageLog.Warning);
        connection_controller.RequestServerMetadata();
        return Until(() => initial_data_received);
    }

    void OnGetServerMetadata(GetServerMetadataResponse answer)
    {
        // An answer without metadata gives a fresh default object and still counts as received, so
        // start-up can finish.
        current_server_metadata = answer.server_metadata ?? new();
        initial_data_received = true;
    }
}
