using System.Collections;

namespace Hearthold.Engine;

/// <summary>The ways from any thread into the frame loop.</summary>
public static class MainThread
{
    public static bool IsCurrent => App.Current.Dispatcher.OnMainThread;

    /// <summary>Runs an action in the next frame. Actions run in the order they were posted.</summary>
    public static void Post(Action action) => App.Current.Dispatcher.Post(action);

    /// <summary>Starts, in the next frame, a routine that belongs to no scene.</summary>
    public static void Post(IEnumerator routine) => Post(() => App.Current.Stage.Routines.Start(routine, owner: null));

    /// <summary>Awaited, continues on the main thread: at once when already there.</summary>
    public static MainThreadAwaiter Switch() => new(App.Current.Dispatcher, 0, default);

    /// <summary>Awaited, continues on the main thread after this much game time.</summary>
    public static MainThreadAwaiter Delay(int milliseconds, CancellationToken token = default) =>
        new(App.Current.Dispatcher, Time.Now + Math.Max(milliseconds, 1) / 1000.0, token);
}
