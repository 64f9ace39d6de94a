using System.Runtime.ExceptionServices;

namespace Hearthold.Engine;

/// <summary>
/// Runs a body over a few slices of work on threads of its own and the calling thread together, and returns when all
/// are done. It allocates nothing, so that a frame may use it, and the caller takes any slice that no helper has come
/// for yet. The helpers are background threads that sleep between runs.
/// </summary>
public sealed class SliceWork(Action<int> body)
{
    readonly ManualResetEventSlim done = new();
    readonly SemaphoreSlim wake = new(0);
    int helpers;

    // The count of slices above and the next one to take below, in one word, so that a helper that wakes late can never
    // pair an old index with a new count.
    long slices_and_next;
    int pending;
    Exception? failure;

    /// <summary>The threads that may take part, the caller's included.</summary>
    public static int Hands { get; } = Math.Clamp(Environment.ProcessorCount - 1, 1, 8);

    public void Run(int slice_count)
    {
        if (slice_count <= 0) return;
        done.Reset();
        failure = null;
        pending = slice_count;
        Interlocked.Exchange(ref slices_and_next, (long)slice_count << 32);

        int wanted = Math.Min(slice_count, Hands) - 1;
        for (; helpers < wanted; helpers++) StartHelper(helpers);
        if (wanted > 0) wake.Release(wanted);
        Work();
        done.Wait();
        if (failure is { } thrown) ExceptionDispatchInfo.Throw(thrown);
    }

    void StartHelper(int number) => new Thread(() =>
    {
        while (true)
        {
            wake.Wait();
            Work();
        }
    })
    { IsBackground = true, Name = $"Slice helper {number + 1}" }.Start();

    void Work()
    {
        while (true)
        {
            long taken = Interlocked.Increment(ref slices_and_next) - 1;
            int slice = (int)taken;
            if (slice >= (int)(taken >> 32)) return;
            try { body(slice); }
            catch (Exception thrown) { Interlocked.CompareExchange(ref failure, thrown, null); }
            finally
            {
                if (Interlocked.Decrement(ref pending) == 0) done.Set();
            }
        }
    }
}
