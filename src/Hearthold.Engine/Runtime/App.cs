using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hearthold.Engine;

/// <summary>
/// One running game. Every static accessor (<see cref="Time"/>, <see cref="Scene"/>, <see cref="Input"/>, ...) leads to
/// <see cref="Current"/>, which follows the flow of execution into tasks, so several apps can share a process.
/// </summary>
public sealed class App
{
    static readonly AsyncLocal<App?> current = new();
    static readonly TimeSpan quit_bound = TimeSpan.FromSeconds(2);

    readonly ConcurrentDictionary<Type, object> state = new();

    public App(AppInfo info, IPlatform platform)
    {
        Info = info;
        Platform = platform;
        Clock = new(platform.WallClock);
        Input = new(platform);
        Stage = new(this);
        MakeCurrent();
    }

    public static App Current => current.Value ?? throw new InvalidOperationException("No app is running.");

    public AppInfo Info { get; }
    public IPlatform Platform { get; }
    public InputQueue Input { get; }
    public Display Display { get; } = new();
    public Camera Camera { get; } = new();
    public Mixer Mixer { get; } = new();
    public BackgroundWork Background { get; } = new();
    public Random Random { get; set; } = new();
    public int TargetFrameRate { get; set; } = 60;
    public bool QuitRequested { get; private set; }

    /// <summary>Raised on the thread that logged.</summary>
    public Signal<LogEntry> Logged { get; } = new();
    public Signal<bool> FocusChanged { get; } = new();
    public Signal<bool> PauseChanged { get; } = new();
    public Signal<string> LinkActivated { get; } = new();

    /// <summary>Raised while every object is still alive; work handed to <see cref="Background"/> is then waited for.</summary>
    public Signal Quitting { get; } = new();

    internal Clock Clock { get; }
    internal Stage Stage { get; }
    internal Dispatcher Dispatcher { get; } = new();

    public void MakeCurrent()
    {
        if (current.Value != this) current.Value = this;
    }

    /// <summary>This app's one <typeparamref name="T"/>: the home of what would otherwise be static fields.</summary>
    public T State<T>() where T : class, new() => (T)state.GetOrAdd(typeof(T), static _ => new T());

    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Runs one frame: scene change, start hooks, fixed steps, dispatcher, update, routines, late update, animation.
    /// </summary>
    public void Frame(double real_seconds)
    {
        MakeCurrent();
        Dispatcher.AdoptThread();
        Clock.Advance(real_seconds);
        Input.BeginFrame();
        Stage.SwitchScene();
        while (Clock.BeginFixedStep()) Stage.FixedStep();
        Dispatcher.Run(Clock.Now);
        Stage.Update();
    }

    /// <summary>Ends the game, giving saves and farewells a short while to finish.</summary>
    public void Shutdown()
    {
        MakeCurrent();
        QuitRequested = true;
        Quitting.Invoke();
        Stage.DestroyAll();
        var waited = Stopwatch.StartNew();
        do Dispatcher.Run(double.PositiveInfinity);
        while (!Background.WaitUntilIdle(TimeSpan.FromMilliseconds(10)) && waited.Elapsed < quit_bound);
    }
}
