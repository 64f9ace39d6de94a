namespace Hearthold.Game;

/// <summary>A wallet. Whatever it holds inside, it shows, compares and spends whole units.</summary>
public interface IResourceDataProvider : IInitializable
{
    /// <summary>Hears the new amount after every addition and spending, until the result is disposed.</summary>
    IDisposable AddResourceChangeListener(Action<int> listener);

    void Add(float amount);

    /// <summary>False when the wallet holds less, and then nothing changes.</summary>
    bool Remove(int amount_to_remove);

    int GetAmount();

    bool CanPurchase(int purchase_amount);

    /// <summary>The cap that counters show; 0 for none.</summary>
    int GetMaxResourceCount();
}
