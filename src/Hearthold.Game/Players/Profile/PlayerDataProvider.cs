/*
 * Owns the local player's profile: it creates one with a new id on the first run, hands out its
 * fields, and takes changes to the name, avatar and emblem. Each of those setters changes the
 * loaded profile, starts a save and only then raises its signal, so listeners that read back get
 * the new value. Being an admin is kept apart from the profile and is not saved.
 */
namespace Hearthold.Game;

/// <summary>The local player's profile. Nothing may be read before it is initialised.</summary>
public sealed class PlayerDataProvider : AsyncInitialized
{
    public readonly Signal<string> name_changed_event = new();
    public readonly Signal player_avatar_changed_event = new();
    public readonly Signal<EmblemType> player_emblem_changed_event = new();
    public readonly Signal player_role_changed_event = new();

    readonly DataSerializer<PlayerData> data_serializer = GetDataSerializer();
    bool player_admin_on_server;

    public IReadOnlyList<AvatarSprite> avatar_sprite_list => AvatarCatalogue.Sprites;
    public IReadOnlyList<Color> avatar_color_list => AvatarCatalogue.Colors;

    /// <summary>
    /// Setters write to the object this returns, and Save then asks for it again, so Load has to
    /// keep giving the same object or the change would be lost. Before a profile exists, reading
    /// any field throws.
    /// </summary>
    PlayerData Profile => data_serializer.Load() ?? throw new InvalidOperationException("The profile has not been loaded yet.");

    public static PlayerDataProvider GetObject() => Scene.Get<PlayerDataProvider>();

    public static DataSerializer<PlayerData> GetDataSerializer() => new("playerdata", version: 2);

    /// <summary>The player's whole credential: log only its <see cref="Protocol.ShortId"/>.</summary>
    public string GetPlayerId() => Profile.id;

    public string? GetPlayerName() => Profile.name;

    public int GetAvatarSpriteIx() => Profile.avatar_sprite_ix;

    public int GetAvatarColorIx() => Profile.avatar_color_ix;

    public EmblemType GetEmblem() => Profile.emblem;

    public bool GetSetupDone() => Profile.setup_done;

    /// <summary>On the joined server, until the scene ends.</summary>
    public bool GetIsAdmin() => player_admin_on_server;

    public AvatarSprite GetAvatarSprite(int num) => AvatarCatalogue.GetSprite(num);

    public Color GetAvatarColor(int num) => AvatarCatalogue.GetColor(num);

    public void SetPlayerName(string name)
    {
        Profile.name = name;
        Save();
        name_changed_event.Invoke(name);
    }

    /// <summary>Also completes a new player's setup.</summary>
    public void SetAvatarData(int avatar_sprite_ix, int avatar_color_ix)
    {
        Profile.avatar_sprite_ix = avatar_sprite_ix;
        Profile.avatar_color_ix = avatar_color_ix;
        Profile.setup_done = true;
        Save();
        player_avatar_changed_event.Invoke();
    }

    public void SetEmblem(EmblemType emblem)
    {
        Profile.emblem = emblem;
        Save();
        // Without a connection the emblem is still saved and announced here, and only the message
        // to the server is left out.
        if (Scene.Find<ConnectionController>() is { } link && link.IsConnected()) link.SendSetUserEmblem(emblem);
        player_emblem_changed_event.Invoke(emblem);
    }

    public void SetAdminEmblem()
    {
        // The badge is unlocked first, so that listeners told of the new emblem find it already
        // unlocked.
        EmblemDataProvider.GetObject().UnlockAdminRoleEmblem();
        SetEmblem(EmblemType.AdminBadge);
    }

    public void SetPlayerAsAdmin()
    {
        // Set apart from Profile, so it calls for no save.
        player_admin_on_server = true;
        player_role_changed_event.Invoke();
    }

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject(), EmblemDataProvider.GetObject()];

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        // A profile that is already stored is left alone, so the player keeps the same id from one
        // run to the next.
        await base.AsyncInitialize(cancel_token);

        // The id must be on disk before any server hears of it.
        if (data_serializer.Load() is null) data_serializer.Save(new() { id = Guid.NewGuid().ToString() });
    }

    void Save() => data_serializer.SaveAsTask(Profile);
}
