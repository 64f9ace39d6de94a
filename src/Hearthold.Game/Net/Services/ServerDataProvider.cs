/*
 * Gathers the maps a player can be offered from the server's answers and from two local stores.
 * Once the link is verified, start-up reads the stores, registers handlers, sends the requests and
 * waits for the default and event answers. Ids the player adds come in through AddKnownServer,
 * which saves the list and notifies listeners such as ServerScreen.
 */
namespace Hearthold.Game;

/// <summary>The maps on offer: the server's default and event maps, those the player added, and the one last played.</summary>
public sealed class ServerDataProvider : AsyncInitializedWithConnection
{
    public const int MaxKnownServers = 5;

    public readonly Signal<string> new_server_added = new();

    readonly DataSerializer<ServerData> last_played_serializer = GetLastPlayedDataSerializer();
    readonly DataSerializer<List<string>> known_servers_serializer = GetKnownServersDataSerializer();
    List<string> known_servers = [];
    ServerData? default_server;
    string event_server_id = "";
    bool load_default_server_done, loaded_event_server_data;

    public static ServerDataProvider GetObject() => Scene.Get<ServerDataProvider>();

    public static DataSerializer<List<string>> GetKnownServersDataSerializer() => new("known_servers", version: 1);

    public static DataSerializer<ServerData> GetLastPlayedDataSerializer() => new("last_played_server", version: 1);

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject()];

    public ServerData? GetDefaultServer() => default_server;

    /// <summary>
    /// With nothing stored this falls back to the default server, which is null until its answer
    /// has arrived, so callers must allow for null.
    /// </summary>
    public ServerData? GetPlayerLastServer() => last_played_serializer.Load() ?? default_server;

    public void SetLastPlayedServer(ServerData server) => last_played_serializer.SaveAsTask(server);

    public bool HasEventServer() => event_server_id != "";

    public string GetEventServerId() => event_server_id;

    public IReadOnlyList<string> GetKnownServers() => known_servers;

    /// <summary>Does nothing when the id is known or the list is full.</summary>
    public void AddKnownServer(string server_id)
    {
        if (known_servers.Count >= MaxKnownServers || known_servers.Contains(server_id)) return;
        known_servers.Add(server_id);
        known_servers_serializer.SaveAsTask(known_servers);
        // Raised once the id is in the list, because ServerScreen reads GetKnownServers again in
        // its handler and looks for the new id there.
        new_server_added.Invoke(server_id);
    }

    protected override Task AsyncInitializeWithConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller)
    {
        last_played_serializer.Load();
        // A null load keeps the empty list and writes it to the store.
        if (known_servers_serializer.Load() is { } stored) known_servers = stored;
        else known_servers_serializer.Save(known_servers);

        // Each handler is registered before its request goes out, so an answer cannot arrive with
        // nobody listening.
        Handle<GetDefaultServerResponse>(OnGetDefaultServer);
        connection_controller.SendRequestDefaultServer();
        Handle<GetAllServersResponse>(OnGetAllServers);
        Handle<GetEventServerResponseData>(OnGetEventServer, MessageLog.Warning);
        connection_controller.RequestEventServer();
        // The flags record that an answer came, whatever it held. The list of all servers is only
        // logged, so nothing waits for it.
        return Until(() => load_default_server_done && loaded_event_server_data);
    }

    void OnGetDefaultServer(GetDefaultServerResponse answer)
    {
        default_server = answer.server;
        load_default_server_done = true;
    }

    void OnGetEventServer(GetEventServerResponseData answer)
    {
        event_server_id = answer.server_id;
        loaded_event_server_data = true;
    }

    static void OnGetAllServers(GetAllServersResponse answer)
    {
        foreach (var server in answer.servers) Log.Info($"GOT SERVER {server.server_id}:{server.server_name}");
    }
}
