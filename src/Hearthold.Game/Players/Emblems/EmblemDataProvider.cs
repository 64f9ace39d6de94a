/*
 * Keeps the set of unlocked emblems in memory and in local storage. Initialization loads the
 * stored dictionary once the encryption provider it depends on is ready, and each unlock changes
 * the dictionary, starts a save and then raises the shared signal. Readers ask for one emblem or
 * for the list to choose from, and both answers come from the same dictionary.
 */
namespace Hearthold.Game;

/// <summary>The emblems unlocked on this device. It lasts the whole run.</summary>
public sealed class EmblemDataProvider : AsyncInitialized
{
    readonly DataSerializer<Dictionary<EmblemType, bool>> data_serializer = GetDataSerializer();
    Dictionary<EmblemType, bool> unlocked = [];

    /// <summary>Raised after every unlock, also of an emblem that the player already had.</summary>
    public static Signal new_emblem_unlocked => App.Current.State<Events>().unlocked;

    public static EmblemDataProvider GetObject() => Scene.Get<EmblemDataProvider>();

    public static DataSerializer<Dictionary<EmblemType, bool>> GetDataSerializer() => new("player_emblem_data", version: 1);

    public EmblemConfig GetEmblemConfig(EmblemType type) => EmblemConfig.Of(type);

    /// <summary>
    /// A type without an entry counts as locked. None is refused here because GetAvailableEmblems
    /// appends it itself, and the catalogue's own row for it would otherwise be able to list it
    /// twice.
    /// </summary>
    public bool IsEmblemUnlocked(EmblemType type) => type != EmblemType.None && unlocked.GetValueOrDefault(type);

    /// <summary>The unlocked emblems in catalogue order, then the choice of wearing none.</summary>
    public List<EmblemType> GetAvailableEmblems() =>
        [.. EmblemConfig.Catalogue.Select(row => row.type).Where(IsEmblemUnlocked), EmblemType.None];

    public void UnlockEmblem(EmblemType type)
    {
        if (type == EmblemType.None) return;
        unlocked[type] = true;
        // The save is not awaited, so listeners are told without waiting for storage.
        data_serializer.SaveAsTask(unlocked);
        new_emblem_unlocked.Invoke();
    }

    public void UnlockAdminRoleEmblem() => UnlockEmblem(EmblemType.AdminBadge);

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject()];

    protected override void OnCreate()
    {
        if (this.KeepAsOnlyCopy()) base.OnCreate();
    }

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        // Stored data replaces the dictionary as a whole. When nothing is stored, the empty one is
        // written.
        if (data_serializer.Load() is { } stored) unlocked = stored;
        else data_serializer.Save(unlocked);
    }

    sealed class Events
    {
        public readonly Signal unlocked = new();
    }
}
