/*
 * Fetches player records and feeds the caches that the rest of the class reads. Requests mark an
 * id as pending, and storing a record clears the mark and raises on_player_data_resolved, on which
 * the avatars and name plates repaint. Per-session data travels separately, with its own table and
 * signal.
 */
namespace Hearthold.Game;

// Asking the server for players, and storing what it answers or pushes.
public sealed partial class PlayerDataResolver
{
    /// <summary>Asked for and not yet answered. Nobody is asked for twice.</summary>
    readonly HashSet<string> currently_resolving_user_ids = [];

    public void ResolveUserFromRemoteOrCache(string player_id)
    {
        if (!id_to_user_metadata.ContainsKey(player_id)) ResolveUserFromRemote(player_id);
    }

    /// <summary>
    /// Skips the cache, so it also refreshes a known player. Add returns false for a pending id,
    /// and then nothing is sent.
    /// </summary>
    public void ResolveUserFromRemote(string player_id)
    {
        if (currently_resolving_user_ids.Add(player_id)) Connection.RequestSingleUserMetadata(player_id);
    }

    public void ResolveMultipleUserFromRemoteOrCache(IEnumerable<string> player_ids)
    {
        List<string> strangers = [];
        foreach (string player_id in player_ids)
        {
            // The cache test comes first, so a known player is never marked as pending. Add also
            // drops repeats: for A, A, B with B cached, only A is requested, once.
            if (!id_to_user_metadata.ContainsKey(player_id) && currently_resolving_user_ids.Add(player_id))
                strangers.Add(player_id);
        }
        if (strangers.Count > 0) Connection.RequestMultipleUsersData(strangers);
    }

    void RegisterHandlers()
    {
        Handle<GetClientsMetadataResponse>(OnGetMultipleUsersData, MessageLog.Info);
        Handle<GetSingleClientMetadataResponse>(OnGetSingleUserData);
        // Pushed updates have the same shape as single answers but another message name, hence the
        // second registration.
        Handle<GetSingleClientMetadataResponse>(MessageNames.PushUserDataUpdate, OnGetSingleUserData);
        Handle<GetUserPerSessionData>(OnGetSingleUserPerSessionData, MessageLog.Info);
    }

    void OnGetMultipleUsersData(GetClientsMetadataResponse response) => response.data.ForEach(UpdateUserDataFromResponse);

    void OnGetSingleUserData(GetSingleClientMetadataResponse response)
    {
        if (response.data is { } player) UpdateUserDataFromResponse(player);
    }

    void OnGetSingleUserPerSessionData(GetUserPerSessionData push)
    {
        if (push.data is not { } state) return;
        id_to_user_per_session_data[state.user_id] = state;
        on_player_per_session_data_updated.Invoke(state.user_id);
    }

    void UpdateUserDataFromResponse(PlayerMetadata player)
    {
        // The mark is cleared and the record stored before the signal, so a listener reads the new
        // data and may ask again.
        currently_resolving_user_ids.Remove(player.user_id);
        id_to_user_metadata[player.user_id] = player;
        on_player_data_resolved.Invoke(player.user_id);
    }
}
