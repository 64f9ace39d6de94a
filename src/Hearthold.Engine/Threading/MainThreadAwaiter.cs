/*
 * Lets an await resume through the dispatcher, once not_before has come or as soon as the token is
 * cancelled, when GetResult throws.
 */
using System.Runtime.CompilerServices;

namespace Hearthold.Engine;

public readonly struct MainThreadAwaiter : INotifyCompletion
{
    readonly Dispatcher dispatcher;
    readonly double not_before;
    readonly CancellationToken token;

    internal MainThreadAwaiter(Dispatcher dispatcher, double not_before, CancellationToken token) =>
        (this.dispatcher, this.not_before, this.token) = (dispatcher, not_before, token);

    /// <summary>
    /// Zero marks a plain switch; a delay suspends even on the main thread.
    /// </summary>
    public bool IsCompleted => not_before == 0 && dispatcher.OnMainThread;

    public MainThreadAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation) => dispatcher.Post(continuation, not_before, token);

    public void GetResult() => token.ThrowIfCancellationRequested();
}
