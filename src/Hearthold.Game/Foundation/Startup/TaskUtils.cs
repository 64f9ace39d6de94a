namespace Hearthold.Game;

/// <summary>Runs background work so that its failure or cancellation is logged.</summary>
public static class TaskUtils
{
    public static Task RunOnThreadPoolWrapped(CancellableTask fn, CancellationTokenSource? cts = null)
    {
        cts ??= new();
        var watch = new CancellationWatch(cts.Token);
        return App.Current.Background.Run(() => Wrapper(fn, cts, watch));
    }

    /// <summary>A failure is logged and passed on. A cancellation is logged, unless the scene or the app is ending.</summary>
    static async Task Wrapper(CancellableTask function, CancellationTokenSource cts, CancellationWatch watch)
    {
        try
        {
            await function(cts);
        }
        catch (OperationCanceledException)
        {
            if (!watch.EndedWithScene) Log.Error($"Task cancelled {nameof(CancellableTask)}");
        }
        catch (Exception error)
        {
            Log.Exception(error);
            throw;
        }
        finally
        {
            watch.Dispose();
        }
    }

    // The work learns of a cancellation later, by when the next scene may be up, so the cause is noted as it happens.
    sealed class CancellationWatch : IDisposable
    {
        readonly CancellationTokenRegistration registration;
        volatile bool scene_was_ending;

        public CancellationWatch(CancellationToken token) =>
            registration = token.Register(() => scene_was_ending = Scene.IsEnding);

        public bool EndedWithScene => Scene.IsEnding || scene_was_ending;

        public void Dispose() => registration.Dispose();
    }
}
