using System.Collections;

namespace Hearthold.Game;

/// <summary>Grows kindness tick by tick up to its cap, and catches up on the ticks missed while the game was away.</summary>
public sealed partial class PlayerResourcesTicker : AsyncInitialized
{
    const float tick_seconds = 15, boosted_tick_seconds = 7.5f;

    readonly DataSerializer<DateTime> data_serializer = GetDataSerializer();
    TimeInterpolator resource_regen_timer = new(tick_seconds * 1000);
    Routine? tick_routine;
    float base_regen = 2.5f, extra_regen_per_level = 2.5f;

    static KindnessResourceController Wallet => KindnessResourceController.GetObject();

    /// <summary>The files hold local times, with their offsets.</summary>
    static DateTime LocalNow => Time.UtcNow.ToLocalTime();

    public static PlayerResourcesTicker GetObject() => Scene.Get<PlayerResourcesTicker>();

    /// <summary>The time of the last grant.</summary>
    public static DataSerializer<DateTime> GetDataSerializer() => new("resource_ticker", version: 1);

    public float GetCurrentAmountPerTick() => GetCurrentAmountPerTickForLevel(PlayerXpController.GetObject().GetLevel());

    public float GetCurrentAmountPerTickForLevel(int level) => base_regen + extra_regen_per_level * (level - 1);

    /// <summary>In seconds.</summary>
    public float GetTickTime() => IsInInitialBoost() ? boosted_tick_seconds : tick_seconds;

    /// <summary>How far the current tick has come, 0 to 1.</summary>
    public float GetTickInterpolation() => resource_regen_timer.GetInterpolation();

    public bool GetIsAboveCap() => Initialized() && Wallet.GetAmount() >= Wallet.GetMaxResourceCount();

    public override List<IInitializable> GetDependencies() =>
        [EncryptionProvider.GetObject(), Wallet, PlayerXpController.GetObject(), RemoteConfigDataProvider.GetObject()];

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        if (data_serializer.Load() == default) data_serializer.Save(LocalNow);
        boost_start = boost_data_serializer.Load();

        var config = RemoteConfigDataProvider.GetObject();
        // A negative rate would run the stored wallet into debt.
        base_regen = Math.Max(0, config.GetValueOrDefault("base_regen", base_regen));
        extra_regen_per_level = Math.Max(0, config.GetValueOrDefault("extra_regen_per_level", extra_regen_per_level));
        initial_regen_boost_duration_mins =
            config.GetValueOrDefault("initial_regen_boost_duration_mins", initial_regen_boost_duration_mins);
    }

    protected override void OnStart()
    {
        RestartTicks();
        WhileAlive(App.Current.FocusChanged.Listen(focused =>
        {
            if (focused) RestartTicks();
        }));
    }

    /// <summary>Between instants, so that daylight saving and travel make no difference.</summary>
    static double SecondsSince(DateTime time) => (Time.UtcNow - time.ToUniversalTime()).TotalSeconds;

    void RestartTicks()
    {
        tick_routine?.Stop();
        tick_routine = StartRoutine(Tick());
    }

    IEnumerator Tick()
    {
        yield return Wait.Until(Initialized);
        float seconds = UpdateResourcesOnInit();
        while (true)
        {
            resource_regen_timer = new(seconds * 1000);
            resource_regen_timer.Activate();
            do yield return Wait.FixedStep;
            while (resource_regen_timer.IsActive());

            AddResourcesOnTick(GetCurrentAmountPerTick());
            seconds = GetTickTime();
        }
    }

    /// <summary>Grants the missed ticks, and returns the whole seconds until the next.</summary>
    float UpdateResourcesOnInit()
    {
        // A clock set back makes the elapsed time negative, so the wait grows by the whole seconds it went back.
        // Doubles, because a clock set back by years would overflow whole seconds held as an int.
        double elapsed = SecondsSince(data_serializer.Load());
        float tick = GetTickTime();
        int whole_tick = (int)tick;
        if (elapsed < tick) return (float)(whole_tick - Math.Truncate(elapsed));

        AddResourcesOnTick((float)Math.Floor(elapsed / tick) * GetCurrentAmountPerTick());
        return whole_tick - (int)((long)elapsed % whole_tick);
    }

    void AddResourcesOnTick(float available_resources)
    {
        float room = Wallet.GetMaxResourceCount() - Wallet.GetAmountFloat();
        if (room > 0) Wallet.Add(Math.Min(room, available_resources));

        // Also when the wallet is full: time spent at the cap is not banked.
        data_serializer.SaveAsTask(LocalNow);
    }
}
