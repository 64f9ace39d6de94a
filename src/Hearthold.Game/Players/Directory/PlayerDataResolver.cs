using System.Diagnostics.CodeAnalysis;

namespace Hearthold.Game;

/// <summary>
/// The names and looks of every player met in this scene. It never keeps a caller waiting: a stranger is shown by the start
/// of their id, and <see cref="on_player_data_resolved"/> says when to paint them again.
/// </summary>
public sealed partial class PlayerDataResolver : AsyncInitializedWithGameServerConnection
{
    public const string SERVER_USER_ID = Protocol.ServerUserId;

    /// <summary>Each carries the id of the player whose record was stored.</summary>
    public readonly Signal<string> on_player_data_resolved = new(), on_player_per_session_data_updated = new();

    readonly Dictionary<string, PlayerPerSessionData> id_to_user_per_session_data = [];
    readonly Dictionary<string, PlayerMetadata> id_to_user_metadata = new()
    {
        [SERVER_USER_ID] = new() { user_id = SERVER_USER_ID, user_name = "Reda du Ziruziro" },
    };

    static PlayerDataProvider Profile => PlayerDataProvider.GetObject();
    static ActivePlayersDataProvider ActivePlayers => ActivePlayersDataProvider.GetObject();

    public static PlayerDataResolver GetObject() => Scene.Get<PlayerDataResolver>();

    /// <summary>
    /// From the cache only. The name is masked but otherwise as its owner sent it: of any length, and never markup.
    /// </summary>
    public string ResolvePlayerDisplayData(string player_id, out AvatarSprite sprite, out Color color, out EmblemType emblem)
    {
        var player = id_to_user_metadata.GetValueOrDefault(player_id);
        sprite = AvatarCatalogue.GetSprite(player?.avatar_ix ?? 0);
        color = AvatarCatalogue.GetColor(player?.color_ix ?? 0);
        emblem = EmblemConfig.Of(player?.emblem_type ?? EmblemType.None).type;
        return player is null ? Protocol.ShortId(player_id) : NameValidator.GetMaskedString(player.user_name);
    }

    /// <summary>The record as it was sent, unmasked.</summary>
    public bool ResolveUserNameFromCache(string player_id, [NotNullWhen(true)] out PlayerMetadata? metadata) =>
        id_to_user_metadata.TryGetValue(player_id, out metadata);

    public PlayerPerSessionData? GetPlayerPerSessionData(string player_id) =>
        id_to_user_per_session_data.GetValueOrDefault(player_id);

    public override List<IInitializable> GetDependencies() => [Profile, ActivePlayers];

    protected override void OnCreate()
    {
        // Already now, because the first chunks ask for their builders before this service has started.
        RegisterHandlers();
        WhileAlive(Profile.player_emblem_changed_event.Listen(OnLocalPlayerEmblemChange));
        WhileAlive(ActivePlayers.user_connected_event.Listen(OnUserConnected));
        WhileAlive(ActivePlayers.user_disconnected_event.Listen(OnUserDisconnected));
        base.OnCreate();
    }

    protected override async Task AsyncInitializeWithGameServerConnection(
        CancellationTokenSource cancel_token, ConnectionController link)
    {
        await Until(() => Profile.GetPlayerName() is not null);
        AddKnownIds();
        Log.Info("Requesting all users data");
        foreach (string player_id in ActivePlayers.GetActiveUsers().Keys) ResolveUserFromRemoteOrCache(player_id);
    }

    // The server's own row is there from the start.
    void AddKnownIds() => id_to_user_metadata[Profile.GetPlayerId()] = new()
    {
        user_id = Profile.GetPlayerId(),
        user_name = Profile.GetPlayerName() ?? "",
        avatar_ix = Profile.GetAvatarSpriteIx(),
        color_ix = Profile.GetAvatarColorIx(),
        emblem_type = Profile.GetEmblem(),
    };

    void OnUserConnected(string player_id) => ResolveUserFromRemoteOrCache(player_id);

    void OnUserDisconnected(string player_id) => id_to_user_per_session_data.Remove(player_id);

    void OnLocalPlayerEmblemChange(EmblemType emblem)
    {
        if (!id_to_user_metadata.TryGetValue(Profile.GetPlayerId(), out var own)) return;
        own.emblem_type = emblem;
        on_player_data_resolved.Invoke(own.user_id);
    }
}
