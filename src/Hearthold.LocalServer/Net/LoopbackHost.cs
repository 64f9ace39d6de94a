/*
 * Runs Kestrel on the loopback address and hands each request to the WebSocket middleware, which
 * calls the delegate given to the constructor. Kestrel calls back through IHttpApplication: a
 * context is built from the request's features, goes through the middleware and needs no cleanup
 * after it. StartAsync must have finished before Port is read.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Hearthold.LocalServer;

/// <summary>
/// Kestrel with WebSockets and nothing else. It reads no environment variable or settings file, so nothing can add a public
/// address, and it leaves Ctrl+C to the program around it.
/// </summary>
internal sealed class LoopbackHost : IHttpApplication<HttpContext>, IDisposable
{
    private readonly KestrelServer kestrel;
    private readonly WebSocketMiddleware web_sockets;
    private ListenOptions listener = null!;

    public LoopbackHost(int port, RequestDelegate serve)
    {
        var (options, no_log) = (new KestrelServerOptions(), NullLoggerFactory.Instance);
        // The callback keeps the ListenOptions because Kestrel writes the bound endpoint back into
        // it; with a port of 0, that is where the number chosen by the system shows up.
        options.Listen(IPAddress.Loopback, port, added => listener = added);
        kestrel = new(
            Options.Create(options), new SocketTransportFactory(Options.Create(new SocketTransportOptions()), no_log), no_log);
        web_sockets = new(serve, Options.Create(new WebSocketOptions()), no_log);
    }

    /// <summary>Known once it has started.</summary>
    public int Port => listener.IPEndPoint!.Port;

    public Task StartAsync() => kestrel.StartAsync(this, CancellationToken.None);

    public async Task StopAsync()
    {
        // Kestrel lets open connections finish until this token fires and then aborts them, so a
        // connection that stays open cannot hold up the stop for good.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        await kestrel.StopAsync(patience.Token);
    }

    public void Dispose() => kestrel.Dispose();

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => web_sockets.Invoke(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
