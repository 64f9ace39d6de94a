namespace Hearthold.Game;

// A new install's one boost, during which the ticks come twice as fast.
public sealed partial class PlayerResourcesTicker
{
    public readonly Signal initial_boost_activated = new();

    readonly DataSerializer<DateTime> boost_data_serializer = GetBoostDataSerializer();
    DateTime boost_start;
    int initial_regen_boost_duration_mins = 30;

    bool BoostUsed => boost_start != default;

    double BoostSecondsLeft => BoostUsed ? initial_regen_boost_duration_mins * 60.0 - SecondsSince(boost_start) : 0;

    /// <summary>The time at which the boost started.</summary>
    public static DataSerializer<DateTime> GetBoostDataSerializer() => new("resource_ticker_boost", version: 1);

    public bool IsInInitialBoost() => BoostSecondsLeft > 0;

    public int GetSecondsLeftForBoost() => (int)Math.Clamp(BoostSecondsLeft, 0, int.MaxValue);

    /// <summary>Starts the boost, unless this install has had it.</summary>
    public void ActivateBoostIfAble() => WhenInitialized(() =>
    {
        if (BoostUsed) return;
        boost_start = LocalNow;
        boost_data_serializer.SaveOrWarn(boost_start);
        initial_boost_activated.Invoke();
    });
}
