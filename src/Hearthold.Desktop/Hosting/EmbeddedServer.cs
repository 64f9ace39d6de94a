using System.Net;
using System.Net.Sockets;
using Hearthold.LocalServer;

namespace Hearthold.Desktop;

/// <summary>
/// Sees to it that a local server is there: hosts it, or stands by to take over from the window that has the port. A server
/// started by itself keeps its port, even while it is down: the word that it leaves tells every window to wait for it. What
/// the server says while this window serves it goes to the log beside the world.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    const int looks_per_question = 100, looks_before_world_trouble = 10, longest_command = 240;
    static readonly TimeSpan look_interval = TimeSpan.FromMilliseconds(100), stop_bound = TimeSpan.FromSeconds(2);

    readonly CancellationTokenSource stopping = new();
    readonly Task hosting;
    readonly WorldLog? log;
    readonly Action<string?> trouble;
    readonly Action<OwnServer, string> told;
    string? last_trouble = "";
    (OwnServer State, string Words)? last_told;

    /// <param name="trouble">Hears, on any thread, what keeps the server from starting, and null once nothing does.</param>
    /// <param name="told">Hears, on any thread, where the server stands for the game, and why it is down.</param>
    /// <param name="elsewhere">Tells how to play on another port instead.</param>
    public EmbeddedServer(LocalServerOptions options, Action<string?> trouble, Action<OwnServer, string> told, string elsewhere)
    {
        (this.trouble, this.told) = (trouble, told);
        if (options.DataDirectory is { } world)
        {
            log = new WorldLog(world, options.Time);
            options = options with { Log = options.Log + log.Write };
        }
        hosting = Task.Run(() => HostAsync(options, elsewhere));
    }

    public void Dispose()
    {
        stopping.Cancel();
        Task.WaitAny([hosting], stop_bound);
        log?.Dispose();
    }

    async Task HostAsync(LocalServerOptions options, string elsewhere)
    {
        int world_in_use = 0;
        while (true)
        {
            try
            {
                if (LoneServerMark.Read(options.Port) is not null)
                    throw new PortInUseException(options.Port, new IOException("A server started by itself keeps the port."));

                Tell(OwnServer.Coming);
                await using var server = await LocalGameServer.StartAsync(options);
                log?.MakeRoom();
                Trouble(null);
                Tell(OwnServer.Serving);
                await Task.Delay(Timeout.Infinite, stopping.Token);
            }
            catch (PortInUseException exception)
            {
                string taken = $"{exception.Message} Close it, or set {Settings.VariablePrefix}LOCAL_PORT to another port.";
                await StandByAsync(options.Port, elsewhere, taken);
            }
            catch (WorldInUseException exception)
            {
                // The window that served the port until a moment ago may not have let go of the world yet.
                if (++world_in_use == looks_before_world_trouble)
                {
                    Tell(OwnServer.None);
                    Trouble($"The local server cannot start: {exception.Message} Once it stops, this window serves the world.");
                }
                await Task.Delay(look_interval, stopping.Token);
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                Tell(OwnServer.None);
                Trouble($"The local server cannot start: {exception.Message}");
                return;
            }
        }
    }

    /// <summary>Returns once the port is free, no server started by itself waits for it, and this window may take it.</summary>
    async Task StandByAsync(int port, string elsewhere, string taken)
    {
        var holder = PortStatus.Free;
        bool may_have_changed = true;
        for (int looks = 0; ; looks++)
        {
            if (looks > 0) await Task.Delay(look_interval, stopping.Token);
            bool is_free = IsFree(port);
            string? again = is_free ? LoneServerMark.Read(port) : null;
            if (is_free && again is null) return;

            if (again is not null)
            {
                holder = PortStatus.Free;
                Trouble(null);
                Tell(OwnServer.Down, DownWords(port, again, elsewhere));
            }
            // Asking bothers whoever is there, so it is done only when someone new may have come, and now and then.
            else if ((may_have_changed || looks % looks_per_question == 0)
                && await PortProbe.CheckAsync(port) is var status and not PortStatus.Free && status != holder)
            {
                holder = status;
                Trouble(holder == PortStatus.SomethingElse ? taken : null);
                Tell(holder switch
                {
                    PortStatus.Window => OwnServer.Coming,
                    PortStatus.Hearthold => OwnServer.Serving,
                    _ => OwnServer.None,
                });
            }
            may_have_changed = is_free;
        }
    }

    /// <summary>What a window says while a server started by itself that keeps the port is not running.</summary>
    /// <param name="again">The command that starts it again, which may be of any length.</param>
    public static string DownWords(int port, string again, string elsewhere) =>
        $"The server started by itself on port {port} is not running. Start it again with\n"
        + $"{ServerText.OneParagraph(again, longest_command)}\nor, to play on another port, {elsewhere}. To let the "
        + $"windows serve the port again, remove {LoneServerMark.PathOf(port)}.";

    void Trouble(string? text)
    {
        if (last_trouble == text) return;
        last_trouble = text;
        trouble(text);
    }

    void Tell(OwnServer state, string words = "")
    {
        if (last_told == (state, words)) return;
        last_told = (state, words);
        told(state, words);
    }

    static bool IsFree(int port)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try { socket.Bind(new IPEndPoint(IPAddress.Loopback, port)); }
        catch (SocketException) { return false; }
        return true;
    }
}
