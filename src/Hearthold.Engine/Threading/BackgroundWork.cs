namespace Hearthold.Engine;

/// <summary>Counts the work under way off the main thread, so that quitting and tests can wait for it.</summary>
public sealed class BackgroundWork
{
    readonly object gate = new();
    int busy;

    /// <summary>
    /// Starts work on the thread pool. It counts as under way until its first real wait, since what it waits for may be a
    /// later frame; work that waits for anything else wraps that in <see cref="Busy"/>.
    /// </summary>
    public Task Run(Func<Task> work)
    {
        var claim = Busy();
        var started = new TaskCompletionSource<Task>();
        var result = started.Task.Unwrap();
        Task.Run(() =>
        {
            // The result is settled under the claim, or finished work could look both idle and unfinished for a while.
            using (claim) started.SetResult(Start());
        });
        return result;

        async Task Start() => await work();
    }

    public Task Run(Action work) => Run(() =>
    {
        work();
        return Task.CompletedTask;
    });

    /// <summary>Marks work as under way until the result is disposed.</summary>
    public IDisposable Busy()
    {
        lock (gate) busy++;
        return new Cleanup(() =>
        {
            lock (gate)
            {
                if (--busy == 0) Monitor.PulseAll(gate);
            }
        });
    }

    public bool WaitUntilIdle(TimeSpan limit)
    {
        lock (gate)
        {
            while (busy > 0)
            {
                if (!Monitor.Wait(gate, limit)) return false;
            }
            return true;
        }
    }
}
