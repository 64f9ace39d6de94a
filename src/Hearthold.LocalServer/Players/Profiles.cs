namespace Hearthold.LocalServer;

/// <summary>The names, looks and emblems of the players, which are the same on every map.</summary>
internal sealed class Profiles(Database database)
{
    private const int MaxNameLength = 40;
    private const int ProfilesPerMessage = 100;

    // The looks of players who have not built yet, which are stored once they do (see Session.IsSettled).
    private readonly Dictionary<string, PlayerMetadata> held = [];

    public void Store(PlayerMetadata profile) => database.Execute(
        "REPLACE INTO profiles VALUES ($1, $2, $3, $4, $5)",
        profile.user_id, profile.user_name, profile.avatar_ix, profile.color_ix, (int)profile.emblem_type);

    public void Update(Session session, PlayerMetadata profile)
    {
        profile.user_id = session.Id;
        profile.user_name = string.Concat(profile.user_name.EnumerateRunes().Take(MaxNameLength));
        if (session.IsSettled)
            Store(profile);
        else
            held[session.Id] = profile;

        session.Map?.Broadcast(UpdateMessage(session.Id), except: session);
    }

    public void SetEmblem(Session session, EmblemType emblem)
    {
        // The client sends its emblem whenever the profile panel closes, changed or not.
        if (Find(session.Id) is not { } profile || profile.emblem_type == emblem)
            return;

        profile.emblem_type = emblem;
        Update(session, profile);
    }

    public void Keep(string player_id)
    {
        if (held.Remove(player_id, out var profile))
            Store(profile);
    }

    public void Forget(string player_id) => held.Remove(player_id);

    public GetSingleClientMetadataResponse UpdateMessage(string player_id) =>
        new() { command = MessageNames.PushUserDataUpdate, data = Find(player_id) ?? Nameless(player_id) };

    public void SendOne(Session session, string player_id)
    {
        if (Find(player_id) is not { } profile)
            return;

        session.Send(new GetSingleClientMetadataResponse { data = profile });
        SendIncognitoStates(session, [player_id]);
    }

    public void SendMany(Session session, List<string> player_ids)
    {
        // Every look-up holds the whole world up, and one frame has room for a great many short texts.
        var known = player_ids.Where(Player.IsId).Distinct().Select(Find).OfType<PlayerMetadata>();
        var batches = known.Chunk(ProfilesPerMessage).DefaultIfEmpty([]).ToList();
        foreach (var (index, batch) in batches.Index())
            session.Send(new GetClientsMetadataResponse { data = [.. batch], chunk = index + 1, max_chunk = batches.Count });

        SendIncognitoStates(session, player_ids);
    }

    // No request asks for these, and a client listens for them only from the moment it asks about other players.
    private static void SendIncognitoStates(Session session, List<string> player_ids)
    {
        foreach (var player in session.Map?.Players.Where(player => player.IsIncognito && player_ids.Contains(player.Id)) ?? [])
            session.Send(player.IncognitoMessage());
    }

    private static PlayerMetadata Nameless(string player_id) =>
        new() { user_id = player_id, user_name = Protocol.ShortId(player_id) };

    private PlayerMetadata? Find(string player_id) => held.GetValueOrDefault(player_id) ?? database.Query(
        "SELECT name, avatar, color, emblem FROM profiles WHERE player = $1",
        row => new PlayerMetadata
        {
            user_id = player_id,
            user_name = row.GetString(0),
            avatar_ix = row.GetInt32(1),
            color_ix = row.GetInt32(2),
            emblem_type = (EmblemType)row.GetInt32(3),
        },
        player_id).FirstOrDefault();
}
