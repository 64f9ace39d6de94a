namespace Hearthold.Game;

/// <summary>
/// Brings the files of earlier versions up to date. The start scene waits for it, so the wallet finds the moved kindness.
/// </summary>
public sealed class VersionUpdater : AsyncInitialized
{
    public static DataSerializer<string> GetDataSerializer() => new("last_version_played", version: 1);

    /// <summary>The whole kindness of earlier versions, read once into the wallet's file and removed.</summary>
    public static DataSerializer<int> GetLegacyKindnessDataSerializer() => new("player_resources", version: 1);

    public override List<IInitializable> GetDependencies() =>
        [EncryptionProvider.GetObject(), LocalUserMetadataProvider.GetObject(), EmblemDataProvider.GetObject()];

    protected override void OnCreate()
    {
        if (this.KeepAsOnlyCopy()) base.OnCreate();
    }

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        GetDataSerializer().Save(ApplicationDataProvider.GetVersion());
        MigrateWholeKindness();
        await MainThread.Switch();
        MigrateJoinedDiscordToEmblem();
    }

    static void MigrateWholeKindness()
    {
        var old_store = GetLegacyKindnessDataSerializer();
        if (!old_store.Exists()) return;
        int amount = old_store.Load();

        // It was unreadable and has been set aside, and its 0 must not replace what the wallet holds.
        if (!old_store.Exists()) return;

        KindnessResourceController.GetDataSerializer().Save(amount);
        old_store.Remove();
    }

    static void MigrateJoinedDiscordToEmblem()
    {
        if (LocalUserMetadataProvider.GetObject().GetValue<bool>("joined_discord"))
            EmblemDataProvider.GetObject().UnlockEmblem(EmblemType.Discord);
    }
}
