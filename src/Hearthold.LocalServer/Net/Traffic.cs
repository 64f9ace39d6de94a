namespace Hearthold.LocalServer;

/// <summary>
/// Counts over the server's whole life. A frame on its way through the network shows in none of them, so whoever must know
/// that all is quiet also compares the two frame counts with its own.
/// </summary>
public sealed class Traffic
{
    private long frames_handled;
    private long frames_sent;
    private int pending;
    private int connections;

    /// <summary>A frame is counted, be it garbage, once its answers are counted in <see cref="FramesSent"/>.</summary>
    public long FramesHandled => Interlocked.Read(ref frames_handled);

    /// <summary>A frame is counted as soon as it waits to go out.</summary>
    public long FramesSent => Interlocked.Read(ref frames_sent);

    public int Connections => Volatile.Read(ref connections);

    /// <summary>No frame is being handled and none waits to go out.</summary>
    public bool IsIdle => Volatile.Read(ref pending) == 0;

    internal void CountHandled() => Interlocked.Increment(ref frames_handled);

    internal void CountSent() => Interlocked.Increment(ref frames_sent);

    internal void AddPending(int change) => Interlocked.Add(ref pending, change);

    internal void AddConnections(int change) => Interlocked.Add(ref connections, change);
}
