namespace Hearthold.Engine;

/// <summary>Runs an action, once, when disposed.</summary>
public sealed class Cleanup(Action action) : IDisposable
{
    Action? pending = action;

    public void Dispose() => Interlocked.Exchange(ref pending, null)?.Invoke();
}
