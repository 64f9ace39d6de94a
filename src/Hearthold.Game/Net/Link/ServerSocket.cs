using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Threading.Channels;
using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

/// <summary>
/// One WebSocket with a queue each way. Frames leave in call order, and all that happens on the socket, its end included,
/// waits in arrival order for <see cref="Deliver"/>.
/// </summary>
public sealed class ServerSocket(Uri url)
{
    static readonly TimeSpan close_patience = TimeSpan.FromSeconds(5);
    static readonly TimeSpan ping_interval = TimeSpan.FromSeconds(15);
    static readonly TimeSpan pong_patience = TimeSpan.FromSeconds(45);

    readonly BackgroundWork background = App.Current.Background;
    readonly Channel<(string json, IDisposable busy)> outgoing = Channel.CreateUnbounded<(string, IDisposable)>();
    readonly ConcurrentQueue<Action> arrived = new();
    readonly CancellationTokenSource cut = new();
    Task running = Task.CompletedTask;
    volatile bool open, ended, reached;
    volatile int frames_sent, frames_received;

    public required Action Opened { get; init; }
    public required Action<string> Failed { get; init; }
    public required Action<WebSocketCloseStatus?> Closed { get; init; }

    /// <summary>Called off the main thread. What it returns is delivered in the message's turn.</summary>
    public required Func<JObject, Action> Read { get; init; }

    public Uri Url => url;
    public int FramesSent => frames_sent;

    /// <summary>A frame counts once it waits for delivery, or has been dropped.</summary>
    public int FramesReceived => frames_received;

    /// <summary>Something answered at the address, whether or not it was a game server.</summary>
    public bool Reached => reached;

    /// <summary>The close has been queued, and nothing will follow it.</summary>
    public bool HasEnded => ended;

    public void Connect()
    {
        var connecting = background.Busy();
        running = Task.Run(() => RunAsync(connecting));
    }

    /// <summary>Safe on any thread. Unless the socket is open, the text is lost.</summary>
    public void Send(string json)
    {
        if (!open) return;
        var busy = background.Busy();
        if (!outgoing.Writer.TryWrite((json, busy))) busy.Dispose();
    }

    /// <summary>Closes behind the frames that still wait, so that the last build before quitting is not lost.</summary>
    public void Close()
    {
        var closing = background.Busy();
        outgoing.Writer.TryComplete();
        cut.CancelAfter(open ? close_patience : TimeSpan.Zero);
        running.ContinueWith(_ => closing.Dispose(), TaskScheduler.Default);
    }

    /// <summary>Runs what has arrived so far. A flood cannot hold the frame up: the rest waits for the next call.</summary>
    public void Deliver()
    {
        for (int left = arrived.Count; left > 0 && arrived.TryDequeue(out var deliver); left--) deliver();
    }

    async Task RunAsync(IDisposable connecting)
    {
        using var socket = new ClientWebSocket();
        var sending = Task.CompletedTask;
        try
        {
            await ConnectAsync(socket);
            open = reached = true;
            arrived.Enqueue(Opened);
            connecting.Dispose();
            sending = SendAllAsync(socket);
            await ReceiveAllAsync(socket);
        }
        catch (Exception error)
        {
            // Only a refused or unknown address fails at the bottom; a web page or a handshake of another kind is an answer.
            reached = open || error.GetBaseException() is not SocketException;
            if (!cut.IsCancellationRequested) arrived.Enqueue(() => Failed(error.GetBaseException().Message));
        }

        open = false;
        outgoing.Writer.TryComplete();
        cut.CancelAfter(close_patience);
        await sending;

        // The close must wait behind the frames already received, or a kick would look like a dropped line.
        var status = socket.CloseStatus;
        arrived.Enqueue(() => Closed(status));
        ended = true;
        connecting.Dispose();
    }

    Task ConnectAsync(ClientWebSocket socket)
    {
        // The login is the bare player id, which must never cross a network unencrypted.
        if (url.Scheme != Uri.UriSchemeWss && !url.IsLoopback)
            throw new WebSocketException($"{url.Host} can only be reached over wss.");
        if (url.IsLoopback) socket.Options.Proxy = null;

        // Without pings, a line that dies silently would look open for ever.
        socket.Options.KeepAliveInterval = ping_interval;
        socket.Options.KeepAliveTimeout = pong_patience;
        return socket.ConnectAsync(url, cut.Token);
    }

    async Task ReceiveAllAsync(WebSocket socket)
    {
        while (await socket.ReceiveFrameAsync(cut.Token) is { } frame)
        {
            try
            {
                arrived.Enqueue(Read(Envelope.Decode(frame)));
            }
            catch (InvalidDataException error)
            {
                Log.Warning($"Dropped a frame: {error.Message}");
            }
            frames_received++;
        }
    }

    async Task SendAllAsync(WebSocket socket)
    {
        await foreach (var (json, busy) in outgoing.Reader.ReadAllAsync())
        {
            using (busy)
            {
                byte[] frame = Envelope.Zip(json);
                if (await TryAsync(() => socket.SendAsync(frame, WebSocketMessageType.Binary, true, cut.Token))) frames_sent++;
            }
        }
        await TryAsync(() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cut.Token));
    }

    // A broken line fails the receiving side too, which reports it.
    static async Task<bool> TryAsync(Func<Task> write)
    {
        try
        {
            await write();
            return true;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            return false;
        }
    }
}
