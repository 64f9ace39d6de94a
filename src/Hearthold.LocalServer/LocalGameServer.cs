using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace Hearthold.LocalServer;

/// <summary>A game server on the loopback interface, to run inside the game, a test or its own program.</summary>
public sealed partial class LocalGameServer : IAsyncDisposable
{
    /// <summary>Tells whoever connects whether a window hosts the server, which another window may then replace.</summary>
    internal const string HostHeader = "Hearthold-Host", WindowHost = "window", OwnHost = "itself";

    private static readonly TimeSpan tick_interval = TimeSpan.FromSeconds(1);

    private readonly LocalServerOptions options;
    private readonly LoopbackHost host;
    private readonly CancellationTokenSource stopping = new();
    private readonly TaskCompletionSource opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
    // Opened once the port is held, which is before anything else can reach it.
    private Realm realm = null!;
    private FileStream? world_lock;
    private ITimer? ticker;

    private LocalGameServer(LocalServerOptions options)
    {
        this.options = options;
        host = new LoopbackHost(options.Port, ServeAsync);
    }

    public int Port { get; private set; }

    public Uri Url => new($"ws://{IPAddress.Loopback}:{Port}");

    /// <exception cref="PortInUseException">Something holds the port, be it another Hearthold server.</exception>
    /// <exception cref="WorldInUseException">Another server has the world open, or has not let go of it yet.</exception>
    public static Task<LocalGameServer> StartAsync(LocalServerOptions options) => Task.Run(async () =>
    {
        var server = new LocalGameServer(options);
        try
        {
            await server.host.StartAsync();
        }
        catch (Exception error)
        {
            await server.DisposeAsync();
            if (error.InnerException is AddressInUseException)
                throw new PortInUseException(options.Port, error);

            throw;
        }

        // The port is the lock on the world of the machine's user that belongs to it: whoever else would serve it has found the
        // port taken by now. A data directory can be named on any port, and has a lock of its own. A server started by itself
        // leaves its word only while it holds the port, so a window that finds it now holds a port kept for that.
        if (options.InWindow && LoneServerMark.Read(server.host.Port) is not null)
        {
            await server.DisposeAsync();
            throw new PortInUseException(options.Port, new IOException("A server started by itself keeps the port."));
        }

        try
        {
            server.world_lock = WorldLock.Take(options.DataDirectory);
            FormerWorld.TakeOver(options.FormerDataDirectory, options.DataDirectory);
            server.realm = new Realm(options);
            server.opened.SetResult();
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }

        server.Port = server.host.Port;
        server.ticker = options.Time.CreateTimer(_ => server.Tick(), null, tick_interval, tick_interval);
        return server;
    });

    /// <summary>Starts a server, or gives null when a Hearthold server is on the port already.</summary>
    /// <exception cref="PortInUseException">Some other program holds the port.</exception>
    public static async Task<LocalGameServer?> StartUnlessRunningAsync(LocalServerOptions options)
    {
        try
        {
            return await StartAsync(options).ConfigureAwait(false);
        }
        catch (PortInUseException)
        {
            if (await PortProbe.CheckAsync(options.Port).ConfigureAwait(false) is PortStatus.Hearthold or PortStatus.Window)
                return null;

            throw;
        }
    }

    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        if (stopping.IsCancellationRequested)
            return;

        ticker?.Dispose();
        opened.TrySetCanceled();
        await stopping.CancelAsync();
        await host.StopAsync();
        host.Dispose();
        realm?.Dispose();
        world_lock?.Dispose();
    }));

    private async Task ServeAsync(HttpContext context)
    {
        // Any web page may open a socket to this machine, but a browser always names the page that asked.
        if (context.Request.Headers.Origin.Count > 0)
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }

        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status426UpgradeRequired;
            return;
        }

        // Someone may knock as soon as the port is held, while the world is still opening.
        await opened.Task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!opened.Task.IsCompletedSuccessfully)
        {
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }

        context.Response.Headers[HostHeader] = options.InWindow ? WindowHost : OwnHost;
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        using var connection = new Connection(socket, realm.Traffic, stopping.Token);
        await connection.RunAsync(realm);
    }
}
