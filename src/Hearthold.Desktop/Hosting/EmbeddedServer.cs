using System.Net;
using System.Net.Sockets;
using Hearthold.LocalServer;

namespace Hearthold.Desktop;

/// <summary>
/// Sees to it that a local server is there: hosts it, or stands by to take over from the window that has the port. A server
/// that runs by itself keeps its port, even while it is down.
/// </summary>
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
                await using var server = await LocalGameServer.StartAsync(options);
                trouble(null);
                await Task.Delay(Timeout.Infinite, stopping.Token);
            }
            catch (PortInUseException exception)
            {
                string taken = $"{exception.Message} Close it, or set {Settings.VariablePrefix}LOCAL_PORT to another port.";
                await StandByAsync(options.Port, holder => trouble(holder == PortStatus.SomethingElse ? taken : null));
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                trouble($"The local server cannot start: {exception.Message}");
                return;
            }
        }
    }

    /// <summary>Returns once the port is free and this window may take it.</summary>
    async Task StandByAsync(int port, Action<PortStatus> found)
    {
        var holder = PortStatus.Free;
        bool may_have_changed = true;
        for (int looks = 0; ; looks++)
        {
            if (looks > 0) await Task.Delay(look_interval, stopping.Token);
            bool is_free = IsFree(port);
            if (is_free && holder != PortStatus.Hearthold) return;

            // Asking bothers whoever is there, so it is done only when someone new may have come, and now and then.
            if (!is_free && (may_have_changed || looks % looks_per_question == 0)
                && await PortProbe.CheckAsync(port) is var status and not PortStatus.Free && status != holder)
            {
                holder = status;
                found(holder);
            }
            may_have_changed = is_free;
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
