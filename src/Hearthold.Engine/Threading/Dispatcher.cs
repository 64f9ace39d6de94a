/*
 * Brings actions from any thread to the one that calls Run. Post only enqueues, while the waiting
 * list belongs to Run and needs no lock. An action that throws is logged, and those after it still
 * run.
 */
using System.Collections.Concurrent;

namespace Hearthold.Engine;

sealed class Dispatcher
{
    readonly ConcurrentQueue<Pending> arrived = new();
    readonly List<Pending> waiting = [];
    int thread_id = Environment.CurrentManagedThreadId;

    public bool OnMainThread => thread_id == Environment.CurrentManagedThreadId;

    public void AdoptThread() => thread_id = Environment.CurrentManagedThreadId;

    public void Post(Action action, double not_before = 0, CancellationToken hurry = default) =>
        arrived.Enqueue(new(action, not_before, hurry));

    /// <summary>Runs what is due, in the order it was posted. What that posts in turn waits for the next call.</summary>
    public void Run(double now)
    {
        while (arrived.TryDequeue(out var pending)) waiting.Add(pending);
        // Actions that are not due slide forward over finished ones: if only B of A, B, C is due,
        // A and C end in places 0 and 1 and the tail is cut.
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            var pending = waiting[i];
            if (pending.NotBefore > now && !pending.Hurry.IsCancellationRequested)
            {
                waiting[kept++] = pending;
                continue;
            }
            try { pending.Action(); }
            catch (Exception exception) { Log.Exception(exception); }
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    readonly record struct Pending(Action Action, double NotBefore, CancellationToken Hurry);
}
