using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace Hearthold.LocalServer;

/// <summary>A game server on the loopback interface, to run inside the game, a test or its own program.</summary>
public sealed partial class LocalGameServer : IAsyncDisposable
{
    private static readonly TimeSpan tick_interval = TimeSpan.FromSeconds(1);

    private readonly Realm realm;
    private readonly LoopbackHost host;
    private readonly CancellationTokenSource stopping = new();
    private ITimer? ticker;

    private LocalGameServer(LocalServerOptions options)
    {
        realm = new Realm(options);
        host = new LoopbackHost(options.Port, ServeAsync);
    }

    public int Port { get; private set; }

    public Uri Url => new($"ws://{IPAddress.Loopback}:{Port}");

    /// <exception cref="PortInUseException">Something holds the port, be it another Hearthold server.</exception>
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
            if (await PortProbe.CheckAsync(options.Port).ConfigureAwait(false) == PortStatus.Hearthold)
                return null;

            throw;
        }
    }

    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        if (stopping.IsCancellationRequested)
            return;

        ticker?.Dispose();
        await stopping.CancelAsync();
        await host.StopAsync();
        host.Dispose();
        realm.Dispose();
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

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        using var connection = new Connection(socket, realm.Traffic, stopping.Token);
        await connection.RunAsync(realm);
    }
}
