using System.Collections;

namespace Hearthold.Game;

/// <summary>A service that starts itself, off the main thread, once the services it depends on are ready.</summary>
public class AsyncInitialized : Component, IInitializable
{
    // Never disposed: it holds no timer, and work still on the pool may ask for its token after the service is gone.
    protected readonly CancellationTokenSource initialize_cancel_token = new();

    volatile bool work_succeeded, initialized;

    public virtual bool Initialized() => initialized;

    /// <summary>Called off the main thread.</summary>
    public virtual List<IInitializable> GetDependencies() => [];

    protected override void OnCreate() => StartRoutine(Initialize());

    protected override void OnDestroy() => initialize_cancel_token.Cancel();

    protected virtual IEnumerator Initialize()
    {
        var async_initialized_task = TaskUtils.RunOnThreadPoolWrapped(Work, initialize_cancel_token);
        do yield return Wait.FixedStep;
        while (!async_initialized_task.IsCompleted);

        if (async_initialized_task.Exception?.InnerException is { } error) StartupFailure.Report(this, error);
        else initialized = work_succeeded;
    }

    /// <summary>
    /// The start-up work. An override awaits this first, and then may be on either thread: it uses
    /// <see cref="MainThread.Switch"/> before it touches the scene.
    /// </summary>
    protected virtual Task AsyncInitialize(CancellationTokenSource cancel_token) =>
        new AsyncInitializedDependencyAwaiter(GetDependencies(), cancel_token).AwaitAsyncInitializedObjects();

    /// <summary>Acts now if the service is ready, and otherwise as soon as it is. For the main thread.</summary>
    protected void WhenInitialized(Action action)
    {
        if (Initialized()) action();
        else StartRoutine(Deferred());

        IEnumerator Deferred()
        {
            yield return Wait.Until(Initialized);
            action();
        }
    }

    async Task Work(CancellationTokenSource cancel_token)
    {
        await AsyncInitialize(cancel_token);
        // The task cannot tell this, since the wrapper ends cancelled work without an error.
        work_succeeded = !cancel_token.IsCancellationRequested;
    }
}
