using System.Net;
using System.Net.Sockets;
using Hearthold.LocalServer;

namespace Hearthold.Desktop;

/// <summary>Sees to it that a local server is there: hosts it, or stands by to take over from whoever has the port.</summary>
public sealed class EmbeddedServer : IDisposable
{
    const int looks_per_question = 20;
    static readonly TimeSpan look_interval = TimeSpan.FromMilliseconds(500), stop_bound = TimeSpan.FromSeconds(2);

    readonly CancellationTokenSource stopping = new();
    readonly Task hosting;

    /// <param name="trouble">Hears, on any thread, what keeps the server from starting, and null once nothing does.</param>
    public EmbeddedServer(LocalServerOptions options, Action<string?> trouble) =>
        hosting = Task.Run(() => HostAsync(options, trouble));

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
                do await Task.Delay(look_interval, stopping.Token);
                while (!IsFree(options.Port));
            }
            catch (PortInUseException exception)
            {
                trouble($"{exception.Message} Close it, or set {Settings.VariablePrefix}LOCAL_PORT to another port.");
                await WaitForStrangerToLeaveAsync(options.Port);
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                trouble($"The local server cannot start: {exception.Message}");
                return;
            }
        }
    }

    async Task WaitForStrangerToLeaveAsync(int port)
    {
        for (int looks = 1; ; looks++)
        {
            await Task.Delay(look_interval, stopping.Token);
            if (IsFree(port)) return;

            // Another window may take the port the moment it is free. Asking is rare, since it bothers whoever is there.
            if (looks % looks_per_question == 0 && await PortProbe.CheckAsync(port) == PortStatus.Hearthold) return;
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
