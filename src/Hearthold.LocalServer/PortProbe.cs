/*
 * Tells a free port from one held by a Hearthold server or by another program. CheckAsync connects
 * over WebSocket, asks for the version and judges the reply, then reads a response header to see
 * whether a window hosts the server. Failures to connect or to understand the answer become a
 * status too.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace Hearthold.LocalServer;

public static class PortProbe
{
    private static readonly TimeSpan default_patience = TimeSpan.FromSeconds(5);

    /// <summary>Finds out what listens on a loopback port by asking it for its protocol version.</summary>
    public static async Task<PortStatus> CheckAsync(int port, TimeSpan? patience = null)
    {
        // One deadline covers connecting, asking and waiting for the answer together.
        using var deadline = new CancellationTokenSource(patience ?? default_patience);
        // The response headers are kept only when asked for, and the window check below needs
        // them.
        using var socket = new ClientWebSocket { Options = { Proxy = null, CollectHttpResponseDetails = true } };
        try
        {
            var address = new Uri($"ws://{IPAddress.Loopback}:{port}");
            await socket.ConnectAsync(address, deadline.Token).ConfigureAwait(false);
            var question = Envelope.Encode(Requests.GetServerVersion());
            await socket.SendAsync(question, WebSocketMessageType.Binary, true, deadline.Token).ConfigureAwait(false);
            var answer = await socket.ReceiveFrameAsync(deadline.Token).ConfigureAwait(false);

            if (answer is null || Envelope.CommandOf(Envelope.Decode(answer)) != MessageNames.GetServerVersionResponse)
                return PortStatus.SomethingElse;

            bool in_window = socket.HttpResponseHeaders?.GetValueOrDefault(LocalGameServer.HostHeader) is { } hosts
                && hosts.Contains(LocalGameServer.WindowHost);
            return in_window ? PortStatus.Window : PortStatus.Hearthold;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or InvalidDataException)
        {
            // The refusal lies wrapped inside the WebSocketException, so the innermost error is
            // examined. Only a refusal means free; running out of patience counts as something
            // else.
            return error.GetBaseException() is SocketException { SocketErrorCode: SocketError.ConnectionRefused }
                ? PortStatus.Free
                : PortStatus.SomethingElse;
        }
    }
}
