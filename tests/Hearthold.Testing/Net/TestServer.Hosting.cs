using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using Hearthold.LocalServer;

namespace Hearthold.Testing;

// Accepting the game's connections, and knowing when they have fallen quiet.
public sealed partial class TestServer : IDisposable
{
    const string key_header = "Sec-WebSocket-Key:", handshake_salt = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Action settle;
    volatile TestLine? line;
    (TestLine?, LocalGameServer?, int, long, int) last_quiet;

    internal TestServer(LocalGameServer world, Action settle)
    {
        World = world;
        this.settle = settle;
        listener.Start();
        Url = new($"ws://{listener.LocalEndpoint}");
        _ = Task.Run(AcceptAllAsync);
    }

    public Uri Url { get; }

    /// <summary>Where new connections are led.</summary>
    internal LocalGameServer World { get; set; }

    TestLine Line => line ?? throw new InvalidOperationException("The game has not connected.");

    public void Dispose()
    {
        listener.Dispose();
        line?.End(abruptly: true);
    }

    /// <summary>Waits until the server has handled all the socket sent, and its answers wait in the socket's queue.</summary>
    internal void Settle(ServerSocket socket)
    {
        if (socket.HasEnded || socket.Url.Port != Url.Port) return;

        // Whatever it is, it says all at once and hangs up.
        if (Impostor is not null)
        {
            WaitFor(() => socket.HasEnded);
            return;
        }
        if (line is not { } current) return;
        WaitFor(() => current.FramesFromGame == socket.FramesSent || current.IsClosing);

        // Most frames see no traffic at all, and then the server need not be asked.
        var now = (current, World, current.FramesFromGame, sent: World.Traffic.FramesSent, World.Traffic.Connections);
        if (now != last_quiet)
        {
            current.Flush();
            last_quiet = now with { sent = now.sent + 1 };
        }
        WaitFor(() => socket.HasEnded || (!current.IsClosing && socket.FramesReceived == current.FramesToGame));
    }

    static void WaitFor(Func<bool> condition)
    {
        if (!SpinWait.SpinUntil(condition, TestApp.Patience)) throw new TimeoutException("The sockets never settled.");
    }

    async Task AcceptAllAsync()
    {
        // Ends when the listener is disposed.
        while (true)
        {
            var stream = new NetworkStream(await listener.AcceptSocketAsync(), ownsSocket: true) { Socket = { NoDelay = true } };
            try
            {
                await AcceptAsync(stream);
            }
            catch (Exception error) when (error is IOException or WebSocketException)
            {
                await stream.DisposeAsync();
            }
        }
    }

    async Task AcceptAsync(NetworkStream stream)
    {
        using var reader = new StreamReader(stream, leaveOpen: true);
        List<string> head = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header) head.Add(header);
        if (Unreachable || head.Find(header => header.StartsWith(key_header)) is not { } key) throw new IOException("Refused.");
        if (Impostor is { } impostor)
        {
            Connections++;
            await AnswerAsImpostorAsync(stream, impostor, key);
            return;
        }

        var world = new ClientWebSocket { Options = { Proxy = null } };
        await world.ConnectAsync(World.Url, default);
        var game = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
        var accepted = new TestLine(game, world, Record, Filter);
        line = accepted;
        Connections++;
        accepted.Start();

        await stream.WriteAsync(Handshake(key));
    }

    static byte[] Handshake(string key)
    {
        byte[] proof = SHA1.HashData(Encoding.ASCII.GetBytes(key[key_header.Length..].Trim() + handshake_salt));
        return Encoding.ASCII.GetBytes(
            "HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nUpgrade: websocket\r\n"
            + $"Sec-WebSocket-Accept: {Convert.ToBase64String(proof)}\r\n\r\n");
    }

    static async Task AnswerAsImpostorAsync(NetworkStream stream, Impostor impostor, string key)
    {
        const string page = "<html><body>Welcome</body></html>";
        byte[] noise = Encoding.ASCII.GetBytes("this is no frame");
        byte[] answer = impostor == Testing.Impostor.WebServer
            ? Encoding.ASCII.GetBytes(
                $"HTTP/1.1 200 OK\r\nContent-Type: text/html\r\nContent-Length: {page.Length}\r\nConnection: close\r\n\r\n{page}")
            // One binary frame, and a normal close.
            : [.. Handshake(key), 0x82, (byte)noise.Length, .. noise, 0x88, 0x02, 0x03, 0xE8];
        await stream.WriteAsync(answer);

        // Hanging up only once the game has, so that what it sends meanwhile cannot reset the line before it has read all.
        _ = Task.Run(async () =>
        {
            using (stream)
            {
                try { await stream.CopyToAsync(Stream.Null); }
                catch (IOException) { }
            }
        });
    }
}
