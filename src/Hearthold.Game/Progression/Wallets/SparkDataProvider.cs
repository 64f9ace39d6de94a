namespace Hearthold.Game;

/// <summary>This client's copy of the sparks. The server keeps the count, and is asked for it once after logging in.</summary>
public sealed class SparkDataProvider : AsyncInitializedWithAuthentication, IResourceDataProvider
{
    readonly Signal<int> player_resource_changed_event = new();
    bool initial_load_done;
    int resource_amount;

    public static SparkDataProvider GetObject() => Scene.Get<SparkDataProvider>();

    public int GetAmount() => resource_amount;

    public int GetMaxResourceCount() => 0;

    public bool CanPurchase(int purchase_amount) => resource_amount >= purchase_amount;

    public IDisposable AddResourceChangeListener(Action<int> listener) => player_resource_changed_event.Listen(listener);

    /// <summary>To the nearest whole spark; halves go to the even one.</summary>
    public void Add(float amount) => Hold(resource_amount + (int)MathF.Round(amount));

    public bool Remove(int amount_to_remove)
    {
        if (!CanPurchase(amount_to_remove)) return false;
        Hold(resource_amount - amount_to_remove);
        return true;
    }

    protected override async Task AsyncInitializeWithAuthentication(
        CancellationTokenSource cancel_token, ConnectionController link)
    {
        Handle<GetSparkAmountResponse>(OnGetSparkAmount, MessageLog.Warning);
        link.RequestSparkAmount();
        await Until(() => initial_load_done);
    }

    void OnGetSparkAmount(GetSparkAmountResponse response)
    {
        // A later answer puts the count right after a refused claim or join, and the counter has to follow.
        if (initial_load_done) Hold(response.amount);
        else resource_amount = response.amount;
        initial_load_done = true;
    }

    void Hold(int amount)
    {
        resource_amount = amount;
        player_resource_changed_event.Invoke(amount);
    }
}
