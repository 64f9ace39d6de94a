using System.Runtime.InteropServices;
using Hearthold.Sdl;

namespace Hearthold.Desktop;

/// <summary>One run of the program: the game in its window, with a server to play on.</summary>
public static class DesktopGame
{
    /// <param name="prepare">Called before the first frame, for a tool that watches or drives the game.</param>
    public static void Play(Settings given, Action<DesktopWindow>? prepare = null)
    {
        var settings = new HostSettings(given);
        using var instance = SingleInstance.ClaimOrHandOver(given.DataFolder, given.Link);
        if (instance is null)
        {
            Console.WriteLine(SingleInstance.HandedOver(given.DataFolder, given.Link));
            return;
        }

        using var lean_heap = NativeHeap.KeepLean();
        using var window = new DesktopWindow(settings.Window);
        var app = new App(settings.Info, window);
        GameApp.Start(settings.Game);

        // A scene leaves its objects and its music behind, and play makes too little garbage for a collection to come soon.
        Scene.Loaded.Listen(() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));

        _ = instance.ListenAsync(link => MainThread.Post(() =>
        {
            window.BringToFront();
            if (link != "") app.LinkActivated.Invoke(link);
        }));
        using var interrupted = QuitOn(PosixSignal.SIGINT, app);
        using var terminated = QuitOn(PosixSignal.SIGTERM, app);
        using var hung_up = QuitOn(PosixSignal.SIGHUP, app);
        using var server = settings.LocalServer is { } options
            ? new EmbeddedServer(options, ShowServerTrouble, TellOwnServer, settings.AnotherPort)
            : null;

        prepare?.Invoke(window);
        window.Run(app);
        app.Shutdown();
    }

    /// <summary>
    /// A second Ctrl+C or SIGTERM is let through, for a game that does not answer the first. A closed terminal hangs up on
    /// every program in it, and the shell passes its own hang-up on too, so that a second one says nothing.
    /// </summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, App app) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = signal == PosixSignal.SIGHUP || !app.QuitRequested;
        app.Quit();
    });

    static void TellOwnServer(OwnServer state, string why_down) => MainThread.Post(() =>
    {
        App.Current.State<ConnectionTrouble>().Tell(state, why_down);
        if (why_down == "") return;
        Log.Warning(why_down);
        Console.Error.WriteLine(why_down);
    });

    static void ShowServerTrouble(string? trouble) => MainThread.Post(() =>
    {
        Notice.GetObject().Pin(trouble);
        if (trouble is null) return;
        Log.Warning(trouble);
        Console.Error.WriteLine(trouble);
    });
}
