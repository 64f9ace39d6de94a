using System.Collections;
using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

/// <summary>
/// Keeps the records of this install and this run, and posts usage events and exceptions with them. Nobody waits for it:
/// an event that comes before it is initialised is dropped. Without <see cref="GameSettings.Analytics"/> nothing is posted.
/// </summary>
public sealed partial class PelkorAnalytics : Component, IUpdate
{
    const float seconds_between_pings = 30;

    readonly DataSerializer<MessageClientMeta> client_data_serializer = GetDataSerializer();

    /// <summary>Guards both records, which only the main thread changes but an exception on any thread may read.</summary>
    readonly Lock records = new();
    readonly MessageSessionMeta session_meta = new();
    volatile MessageClientMeta? client_meta;
    AnalyticsSender? sender;

    public bool initialized => client_meta is not null;

    public static PelkorAnalytics GetObject() => Scene.Get<PelkorAnalytics>();

    public static DataSerializer<MessageClientMeta> GetDataSerializer() => new("pka_client_data", version: 1);

    public string? GetClientId() => client_meta?.client_id;

    public MessageClientMeta? GetClientMetaData() => client_meta;

    public JObject? GetCustomClientData() => client_meta?.GetCustomData();

    /// <summary>Stored, and sent with every later message of this install.</summary>
    public void AddCustomClientData(string key, object? value) =>
        StartRoutine(ChangeClient(client => client.AddCustomData(key, value)));

    public void RemoveCustomClientData(string key) => StartRoutine(ChangeClient(client => client.RemoveCustomData(key)));

    /// <summary>Sent with every later message of this run.</summary>
    public void AddCustomSessionData(string key, object? value)
    {
        lock (records) session_meta.AddCustomData(key, value);
    }

    public void RemoveCustomSessionData(string key)
    {
        lock (records) session_meta.RemoveCustomData(key);
    }

    public void Update()
    {
        if (client_meta is null) return;
        lock (records)
        {
            session_meta.Update(Time.Delta);
            client_meta.Update(Time.Delta);
        }
    }

    protected override void OnCreate()
    {
        if (!this.KeepAsOnlyCopy()) return;
        if (GameSettings.Current.Analytics is { IsSafe: true } settings) sender = new(settings);
        else if (GameSettings.Current.Analytics is not null) Log.Warning("Analytics are off: their endpoint must use https");
        StartRoutine(DelayedAwake());
    }

    IEnumerator DelayedAwake()
    {
        yield return Wait.Until(EncryptionProvider.GetObject().Initialized);
        client_meta = GetClientData();
        PostEventMessage(AnalyticsEventType.StartSession);

        WhileAlive(Scene.Loaded.Listen(OnSceneLoaded));
        WhileAlive(App.Current.PauseChanged.Listen(pause =>
            PostEventMessage(AnalyticsEventType.PauseSession, new { pause, scene = Scene.Name })));
        WhileAlive(App.Current.Quitting.Listen(() => PostEventMessage(AnalyticsEventType.EndSession)));

        yield return SendPings();
    }

    IEnumerator SendPings()
    {
        while (true)
        {
            yield return Wait.Seconds(seconds_between_pings);
            PostEventMessage(AnalyticsEventType.Ping);
        }
    }

    void OnSceneLoaded(string scene) => PostEventMessage(AnalyticsEventType.SceneLoad, new { scene });

    MessageClientMeta GetClientData()
    {
        var stored = client_data_serializer.Load();
        stored?.IncrementSessionNum();
        return stored ?? MessageClientMeta.OfThisDevice();
    }

    IEnumerator ChangeClient(Action<MessageClientMeta> change)
    {
        yield return Wait.Until(() => initialized);
        lock (records) change(client_meta!);
        client_data_serializer.SaveAsTask(client_meta!);
    }
}
