using System.Collections;

namespace Hearthold.Game;

/// <summary>Waits until every service of a list is ready.</summary>
public sealed class AsyncInitializedDependencyAwaiter(
    IReadOnlyList<IInitializable> to_await, CancellationTokenSource? cancel_token = null)
{
    const int poll_ms = 10;

    readonly CancellationToken token = cancel_token?.Token ?? CancellationToken.None;

    /// <summary>Ends at once, on the calling thread, when all are ready; otherwise later, on the main thread.</summary>
    public async Task AwaitAsyncInitializedObjects()
    {
        token.ThrowIfCancellationRequested();
        while (!AllReady()) await MainThread.Delay(poll_ms, token);
    }

    public IEnumerator AwaitRoutineInitializedObjects()
    {
        yield return Wait.Until(AllReady);
    }

    bool AllReady() => to_await.All(service => service.Initialized());
}
