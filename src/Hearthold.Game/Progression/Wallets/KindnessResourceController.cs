/*
 * Stores the wallet as a float and shows it as whole units. No amount is cached in a field: reads
 * load it from the serializer, and both Add and Remove write through Hold, which also tells the
 * listeners. Both caps follow the player's level, so PlayerXpController is a dependency.
 */
namespace Hearthold.Game;

/// <summary>
/// The kindness that pays for building. It lives on this device only, with the fractions that regeneration adds.
/// </summary>
public sealed class KindnessResourceController : AsyncInitialized, IResourceDataProvider
{
    readonly DataSerializer<float> data_serializer = GetDataSerializer();
    readonly Signal<int> player_resource_changed_event = new();

    static int Level => PlayerXpController.GetObject().GetLevel();

    public static KindnessResourceController GetObject() => Scene.Get<KindnessResourceController>();

    public static DataSerializer<float> GetDataSerializer() => new("player_resources2", version: 2);

    /// <summary>Where regeneration stops.</summary>
    public static int GetMaxResourceCountForLevel(int level) => level * 50 + 150;

    /// <summary>
    /// At level 1 this is 200, while additions may fill the wallet up to 400. Add does not enforce
    /// this lower cap; the ticker does.
    /// </summary>
    public int GetMaxResourceCount() => GetMaxResourceCountForLevel(Level);

    /// <summary>The most that any addition leaves in the wallet.</summary>
    public int GetAllowedMaxAmountByManualAddition() => Level * 100 + 300;

    public float GetAmountFloat() => data_serializer.Load();

    public int GetAmount() => (int)MathF.Floor(GetAmountFloat());

    public bool CanPurchase(int purchase_amount) => GetAmount() >= purchase_amount;

    public IDisposable AddResourceChangeListener(Action<int> listener) => player_resource_changed_event.Listen(listener);

    public void Add(float amount) => Hold(Math.Min(GetAmountFloat() + amount, GetAllowedMaxAmountByManualAddition()));

    /// <summary>Spending also drops the fraction.</summary>
    public bool Remove(int amount_to_remove)
    {
        if (!CanPurchase(amount_to_remove)) return false;
        // With 10.7 held, spending 4 leaves 6, not 6.7.
        Hold(GetAmount() - amount_to_remove);
        return true;
    }

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject(), PlayerXpController.GetObject()];

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        data_serializer.Load();
    }

    void Hold(float amount)
    {
        // The save must come first, because GetAmount reads back through the serializer; the other
        // way round, listeners would hear the old amount.
        data_serializer.SaveAsTask(amount);
        player_resource_changed_event.Invoke(GetAmount());
    }
}
