/*
 * Runs one WebSocket until it ends, with one loop that reads and one that writes. RunAsync starts
 * both: received frames go to the realm, while Send only queues a frame for the writing loop.
 * Close lets the queue drain within a time limit, and Abort cuts both loops through the token they
 * share. Either way RunAsync takes the session out of the realm and settles the pending count
 * before it returns.
 */
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Hearthold.LocalServer;

/// <summary>One socket. Frames leave through a queue, so a client that does not read holds nobody else up.</summary>
internal sealed class Connection(WebSocket socket, Traffic traffic, CancellationToken stopping) : IDisposable
{
    private const int MaxWaitingFrames = 4096;
    private static readonly TimeSpan close_patience = TimeSpan.FromSeconds(10);

    private readonly Channel<byte[]> outgoing = Channel.CreateBounded<byte[]>(MaxWaitingFrames);
    private readonly CancellationTokenSource ended = CancellationTokenSource.CreateLinkedTokenSource(stopping);
    private bool closing;

    public async Task RunAsync(Realm realm)
    {
        traffic.AddConnections(1);
        var session = new Session(this, realm.Outbox);
        var sending = UntilCutAsync(SendAllAsync);
        try
        {
            await UntilCutAsync(() => ReceiveAllAsync(realm, session));
        }
        finally
        {
            realm.Disconnect(session);
            Close();
            await sending;
            // Send counted these frames as pending, and after a cut nobody else takes them; left
            // alone, they would keep Traffic.IsIdle false.
            while (outgoing.Reader.TryRead(out _))
                traffic.AddPending(-1);

            traffic.AddConnections(-1);
        }
    }

    public void Send(byte[] frame)
    {
        if (closing)
            return;

        // Counted before the write, as the sending loop may take the frame and count it down at
        // once.
        traffic.AddPending(1);
        if (outgoing.Writer.TryWrite(frame))
        {
            traffic.CountSent();
            return;
        }

        traffic.AddPending(-1);
        closing = true;
        Abort();
    }

    /// <summary>Closes the socket behind the frames that still wait.</summary>
    public void Close()
    {
        closing = true;
        outgoing.Writer.TryComplete();
        ended.CancelAfter(close_patience);
    }

    // Not Cancel, which would run the end of the connection inside whatever the caller is in the middle of.
    public void Abort() => _ = ended.CancelAsync();

    public void Dispose() => ended.Dispose();

    private async Task ReceiveAllAsync(Realm realm, Session session)
    {
        while (await socket.ReceiveFrameAsync(ended.Token) is { } frame)
        {
            // Held until Receive has returned, so that IsIdle does not turn true between a request
            // and the answers it queues.
            traffic.AddPending(1);
            realm.Receive(session, frame);
            traffic.CountHandled();
            traffic.AddPending(-1);
        }
    }

    private async Task SendAllAsync()
    {
        await foreach (var frame in outgoing.Reader.ReadAllAsync(ended.Token))
        {
            try
            {
                await socket.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, ended.Token);
            }
            finally
            {
                traffic.AddPending(-1);
            }
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, ended.Token);
    }

    /// <summary>
    /// A cut in either loop also ends the other through Abort, and counts as a normal end; other
    /// exceptions pass on to RunAsync.
    /// </summary>
    private async Task UntilCutAsync(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            Abort();
        }
    }
}
