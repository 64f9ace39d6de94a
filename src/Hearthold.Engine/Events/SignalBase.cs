namespace Hearthold.Engine;

/// <summary>
/// An observer list. Listeners are called in the order they came; one that throws is logged and the rest still hear.
/// One added during a call waits for the next, and one removed during a call is skipped.
/// </summary>
public abstract class SignalBase
{
    readonly Lock gate = new();
    Subscription? first, last;
    long serial;

    public int ListenerCount { get; private set; }

    /// <summary>Listens, ignoring any payload, until the result is disposed.</summary>
    public IDisposable Listen(Action listener) => Add(listener);

    private protected IDisposable Add(Delegate listener)
    {
        lock (gate)
        {
            var added = new Subscription(this, ++serial) { listener = listener, previous = last };
            if (last is null) first = added;
            else last.next = added;
            ListenerCount++;
            return last = added;
        }
    }

    private protected void Raise<TPayload>(TPayload payload, Action<Delegate, TPayload> call)
    {
        long newest = serial;
        for (var at = first; at is not null && at.Serial <= newest; at = at.next)
        {
            try
            {
                if (at.listener is not { } listener) continue;
                if (listener is Action plain) plain();
                else call(listener, payload);
            }
            catch (Exception exception) { Log.Exception(exception); }
        }
    }

    // A linked list, because thousands of tiles come and go from one signal as the map scrolls.
    sealed class Subscription(SignalBase signal, long serial) : IDisposable
    {
        public Delegate? listener;
        public Subscription? previous, next;

        public long Serial => serial;

        public void Dispose()
        {
            lock (signal.gate)
            {
                if (listener is null) return;
                listener = null;
                if (previous is null) signal.first = next;
                else previous.next = next;
                if (next is null) signal.last = previous;
                else next.previous = previous;
                signal.ListenerCount--;
            }
        }
    }
}
