/*
 * Starts the push service, keeps the latest token it gives and forwards event names to it. OnStart
 * launches StartService on the thread pool, which checks the service's dependencies, subscribes to
 * its signals and lastly asks for a token. Both the signal and the request end in OnTokenReceived,
 * which alone writes firebase_token. That field may be written on one thread and read on another
 * through GetToken or Initialized, so it is volatile.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthold.Game;

/// <summary>Obtains the push token, which is for the game server only, and passes milestones to the push service.</summary>
public sealed class FirebaseController : Component
{
    readonly IPushService service = GameSettings.Current.PushService;
    readonly App app = App.Current;
    volatile string? firebase_token;

    static PelkorAnalytics Analytics => PelkorAnalytics.GetObject();

    public static FirebaseController GetObject() => Scene.Get<FirebaseController>();

    /// <summary>True once the service has given a token, which a desktop's never does.</summary>
    public bool Initialized() => firebase_token is not null;

    public bool GetToken([NotNullWhen(true)] out string? token)
    {
        // Reads the field once, so the test and the result concern the same token even if another
        // thread replaces it in between. An empty token counts as none.
        token = firebase_token;
        return !string.IsNullOrEmpty(token);
    }

    public void LogEvent(string name)
    {
        try
        {
            service.LogEvent(name);
            Analytics.PostDebug($"Firebase::{name}");
        }
        catch (Exception error)
        {
            Log.Error($"Cant send event {name}");
            Analytics.PostDebug($"Cant send event {name} error is {error.Message} firebase initialized {Initialized()}");
        }
    }

    protected override void OnCreate() => this.KeepAsOnlyCopy();

    protected override void OnStart() => TaskUtils.RunOnThreadPoolWrapped(_ => StartService());

    async Task StartService()
    {
        string status = await service.CheckAndFixDependencies();
        // The check may finish on any thread, and the component may be destroyed meanwhile, so
        // IsDestroyed is tested after the switch and before anything is subscribed.
        await MainThread.Switch();
        if (IsDestroyed) return;
        if (status != IPushService.Available)
        {
            Analytics.PostDebug("firebase NOT initialized");
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Log.Warning("FIREBASE INITIALIZED");
        Analytics.PostDebug("firebase initialized");
        // Listens before asking for the token, so that one raised during the request is not
        // missed.
        WhileAlive(service.TokenReceived.Listen(OnTokenReceived));
        WhileAlive(service.MessageReceived.Listen(OnMessageReceived));
        await app.Background.Run(TryGetTokenFromStorage);
    }

    async Task TryGetTokenFromStorage()
    {
        try
        {
            if (await service.GetToken() is { Length: > 0 } token) OnTokenReceived(token);
        }
        catch (Exception error)
        {
            string message = Secrets.Scrub($"Exception on FirebaseController::TryGetTokenFromStorage(): {error.Message}");
            Analytics.PostDebug(message);
            Log.Error(message);
        }
    }

    void OnTokenReceived(string token)
    {
        // The service's own threads know nothing of the app.
        app.MakeCurrent();
        // Comes before the assignment, so no reader can see the token until Secrets has been told
        // of it.
        Secrets.Add(token);
        firebase_token = token;
    }

    void OnMessageReceived(string from)
    {
        app.MakeCurrent();
        Log.Error($"Received a new message from: {from}");
    }
}
