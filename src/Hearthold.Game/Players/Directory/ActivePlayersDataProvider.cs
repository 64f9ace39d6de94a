/*
 * Keeps a table of online players, filled once by a full answer from the server and then adjusted
 * by its connect and disconnect pushes. Initialization asks for the list and finishes only when
 * that answer has come. PlayerDataResolver depends on this: it reads the table at its own start
 * and follows the two signals afterwards.
 */
namespace Hearthold.Game;

/// <summary>
/// Who is online on the joined server, and the cell at which each was last reported. Later moves are not
/// followed.
/// </summary>
public sealed class ActivePlayersDataProvider : AsyncInitializedWithGameServerConnection
{
    /// <summary>Not raised for those who were online already: read them from <see cref="GetActiveUsers"/>.</summary>
    public readonly Signal<string> user_connected_event = new();
    public readonly Signal<string> user_disconnected_event = new();

    readonly Dictionary<string, Cell> active_user_to_tile = [];
    bool initial_data_received;

    public static ActivePlayersDataProvider GetObject() => Scene.Get<ActivePlayersDataProvider>();

    /// <summary>
    /// The live table, not a copy, so it must not change while a caller is looping over it.
    /// </summary>
    public IReadOnlyDictionary<string, Cell> GetActiveUsers() => active_user_to_tile;

    /// <summary>The origin for a player who is not online.</summary>
    public Cell GetActiveUserLastTile(string player_id) => active_user_to_tile.GetValueOrDefault(player_id);

    protected override async Task AsyncInitializeWithGameServerConnection(
        CancellationTokenSource cancel_token, ConnectionController link)
    {
        // Handlers go in before the request, so that the answer cannot arrive with nobody
        // listening.
        Handle<GetActiveUsersResponseData>(OnGetActiveUsersResponse, MessageLog.Warning);
        Handle<GetPushUsersDisconnectedData>(OnGetPushUsersDisconnected, MessageLog.Warning);
        Handle<PushUserConnectedData>(OnGetPushUserConnected, MessageLog.Warning);
        link.RequestAllActiveUsers();
        await Until(() => initial_data_received);
    }

    void OnGetActiveUsersResponse(GetActiveUsersResponseData response)
    {
        Log.Warning($"[ActivePlayersDataProvider] Active users count {response.active_users.Count}");
        // Merges into the table without clearing it, since a connect push may have come first. An
        // id already present just gets the newer cell.
        foreach (var user in response.active_users) Store(user.user_id, user.last_tile);
        initial_data_received = true;
    }

    void OnGetPushUserConnected(PushUserConnectedData push)
    {
        Log.Warning($"[ActivePlayersDataProvider] NEW USER CONNECTED {Protocol.ShortId(push.user_id)}");
        // Stored before the signal, so that listeners can already look up the player's cell.
        Store(push.user_id, push.last_tile);
        user_connected_event.Invoke(push.user_id);
    }

    void OnGetPushUsersDisconnected(GetPushUsersDisconnectedData push)
    {
        Log.Warning(
            $"[ActivePlayersDataProvider] USERS DISCONNECTED {string.Join(", ", push.user_ids.Select(Protocol.ShortId))}");
        foreach (string user_id in push.user_ids)
        {
            // Removed before the signal, so listeners find the player gone. An id that was not in
            // the table is still announced.
            active_user_to_tile.Remove(user_id);
            user_disconnected_event.Invoke(user_id);
        }
    }

    /// <summary>
    /// A missing tile is stored as the default cell, so the player still counts as online.
    /// </summary>
    void Store(string user_id, TileData? tile) => active_user_to_tile[user_id] = tile is null ? default : new(tile.x, tile.y);
}
