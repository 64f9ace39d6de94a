using System.Net;
using System.Net.Sockets;
using Hearthold.LocalServer;

namespace Hearthold.Desktop;

/// <summary>Sees to it that a local server is there: hosts it, or stands by to take over from whoever has the port.</summary>
public sealed class EmbeddedServer : IDisposable
{
    static readonly TimeSpan look_interval = TimeSpan.FromMilliseconds(500), stop_bound = TimeSpan.FromSeconds(2);

    readonly CancellationTokenSource stopping = new();
    readonly Task hosting;

    /// <param name="trouble">Hears, on any thread, what keeps the server from starting, and null once nothing does.</param>
    public EmbeddedServer(LocalServerOptions options, Action<string?> trouble) => hosting = Task.Run(() => HostAsync(options, trouble));

    public void Dispose()
    {
        stopping.Cancel();
        Task.WaitAny([hosting], stop_bound);
    }

    async Task HostAsync(LocalServerOptions options, Action<string?> trouble)
    {
        while (true)
        {
            try
            {
                await using var server = await LocalGameServer.StartUnlessRunningAsync(options);
                trouble(null);
                if (server is not null) await Task.Delay(Timeout.Infinite, stopping.Token);
            }
            catch (PortInUseException exception)
            {
                trouble($"{exception.Message} Close it, or set {Settings.VariablePrefix}LOCAL_PORT to another port.");
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                trouble($"The local server cannot start: {exception.Message}");
                return;
            }

            do await Task.Delay(look_interval, stopping.Token);
            while (!IsFree(options.Port));
        }
    }

    static bool IsFree(int port)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try { socket.Bind(new IPEndPoint(IPAddress.Loopback, port)); }
        catch (SocketException) { return false; }
        return true;
    }
}
