using Hearthold.Sdl;

namespace Hearthold.Testing;

/// <summary>
/// An app on a hand-stepped clock. Background work settles before every frame, so a busy machine cannot trip a time-out.
/// Nothing is drawn unless a picture is asked for. Disposing it fails on any logged error that was not expected.
/// </summary>
public partial class TestApp : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    /// <summary>Only ever reached by work that hangs.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly TempFolder? own_folder;
    readonly List<LogEntry> log = [];
    readonly List<string> allowed_errors = [];
    bool disposed;

    /// <param name="data_folder">An earlier run's folder, to start again on it; by default a new one.</param>
    public TestApp(string? data_folder = null, Func<AppInfo, AppInfo>? configure = null)
    {
        var info = new AppInfo { DataFolder = data_folder ?? (own_folder = new()).Path, Version = "1.0.0" };
        App = new(configure?.Invoke(info) ?? info, Platform) { Random = new(1) };
        App.Logged.Listen(entry =>
        {
            lock (log) log.Add(entry);
        });
    }

    public App App { get; }
    public TestPlatform Platform { get; } = new();
    public string DataFolder => App.Info.DataFolder;

    public IReadOnlyList<LogEntry> LogEntries
    {
        get
        {
            lock (log) return [.. log];
        }
    }

    /// <summary>Puts objects into the current scene and runs a frame, which starts them.</summary>
    public TestApp Add(params SceneObject[] objects) => AsMainThread(() => Scene.Root.Add(objects)).Step();

    public TestApp Step(int frames = 1) => RunFrames(frames, FrameSeconds);

    /// <summary>Passes time in a few long frames, as a slow machine would.</summary>
    public TestApp Linger(double seconds, int frames) => RunFrames(frames, seconds / frames);

    public TestApp Advance(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Steps until the condition holds, and fails after so much game time.</summary>
    public TestApp Until(Func<bool> condition, double within_seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.MakeCurrent();
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > within_seconds)
                throw new TimeoutException($"Never happened: {what}\nOn screen: {string.Join(" | ", Texts)}\n{UnexpectedErrors()}");
            Step();
        }
        return this;
    }

    /// <summary>Fails unless such an error has been logged, and accepts it and its like.</summary>
    public TestApp ExpectError(string part_of_message) =>
        LogEntries.Any(entry => entry.IsError && entry.Message.Contains(part_of_message))
            ? AllowErrors(part_of_message)
            : throw new InvalidOperationException($"No error was logged with \"{part_of_message}\".");

    public TestApp AllowErrors(string part_of_message)
    {
        allowed_errors.Add(part_of_message);
        return this;
    }

    public Picture Capture(float scale = 1) => Offscreen.Capture(App, scale);

    /// <summary>Where set, every frame that it steps is drawn, as a window draws it, and handed here.</summary>
    public Action<Picture>? EachFrame { get; set; }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        GC.SuppressFinalize(this);
        AsMainThread(App.Shutdown);
        App.Background.WaitUntilIdle(Patience);
        OnDisposed();
        own_folder?.Dispose();
        if (UnexpectedErrors() is not "" and var errors) throw new InvalidOperationException($"Errors were logged:\n{errors}");
    }

    protected virtual void OnDisposed() { }

    /// <summary>Returns when nothing more can happen without another frame.</summary>
    protected virtual void Settle()
    {
        if (!App.Background.WaitUntilIdle(Patience)) throw new TimeoutException("Background work never settled.");
    }

    /// <summary>The real frame loop has no synchronisation context; the test runner's would take awaits off this thread.</summary>
    protected TestApp AsMainThread(Action action)
    {
        App.MakeCurrent();
        var runner_context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try { action(); }
        finally { SynchronizationContext.SetSynchronizationContext(runner_context); }
        return this;
    }

    TestApp RunFrames(int frames, double seconds_each)
    {
        for (int i = 0; i < frames; i++)
        {
            Settle();
            Platform.Now += TimeSpan.FromSeconds(seconds_each);
            AsMainThread(() => App.Frame(seconds_each));
            EachFrame?.Invoke(Capture());
        }
        Settle();
        return this;
    }

    string UnexpectedErrors() => string.Join("\n", LogEntries
        .Where(entry => entry.IsError && !allowed_errors.Any(entry.Message.Contains))
        .Select(entry => $"{entry.Message}\n{entry.StackTrace}").Distinct().Take(5));
}
