using System.Collections;

namespace Hearthold.Game;

/// <summary>Named stopwatches of real time spent on the map, kept across runs. They decide when tutorials may appear.</summary>
public sealed class GlobalTimersProvider : AsyncInitialized, IUpdate
{
    public const string InGamePlaytime = "in_game_playtime", TimeFromLevelUp = "time_from_levelup";

    const float seconds_between_saves = 15;

    // Doubles, because after six days a frame is too small a step for a float.
    readonly DataSerializer<Dictionary<string, double>> data_serializer = GetDataSerializer();
    readonly HashSet<string> running = [];
    Dictionary<string, double> unserialized_data = [];

    public static GlobalTimersProvider GetObject() => Scene.Get<GlobalTimersProvider>();

    public static DataSerializer<Dictionary<string, double>> GetDataSerializer() => new("global_timers", version: 1);

    /// <summary>In seconds; 0 for a timer that never ran.</summary>
    public float GetTime(string key) => (float)unserialized_data.GetValueOrDefault(key);

    /// <summary>Runs a timer: on from where it stood when cumulative, otherwise from 0.</summary>
    public void StartTimer(string key, bool cumulative) => WhenInitialized(() =>
    {
        unserialized_data[key] = cumulative ? unserialized_data.GetValueOrDefault(key) : 0;
        running.Add(key);
        data_serializer.SaveAsTask(unserialized_data);
    });

    public void StartExistingTimers() => WhenInitialized(() =>
    {
        foreach (string key in unserialized_data.Keys.Prepend(InGamePlaytime).Distinct().ToList())
            StartTimer(key, cumulative: true);
    });

    public void Update()
    {
        foreach (string key in running) unserialized_data[key] += Time.RealDelta;
    }

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject()];

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        if (data_serializer.Load() is { } stored) unserialized_data = stored;
        else data_serializer.Save(unserialized_data);
    }

    protected override void OnStart()
    {
        WhileAlive(GameEvents.on_display_start.Listen(StartExistingTimers));
        StartRoutine(TimerSaver());
    }

    IEnumerator TimerSaver()
    {
        yield return Wait.Until(Initialized);
        while (true)
        {
            yield return Wait.RealSeconds(seconds_between_saves);
            data_serializer.SaveAsTask(unserialized_data);
        }
    }
}
