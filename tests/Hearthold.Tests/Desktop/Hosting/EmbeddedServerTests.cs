/*
 * Runs the server that a game window hosts, with real sockets and a temporary world folder but no
 * window. One test keeps the world open in another server and follows what the trouble callback
 * says; the other guesses passwords over the network and reads the log file afterwards. Both wait
 * for a callback, for as long as the suite's patience lasts, and never for a fixed time.
 */
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Hearthold.Desktop;
using Hearthold.LocalServer;

namespace Hearthold.Tests;

public class EmbeddedServerTests
{
    [Fact]
    public async Task A_window_serves_its_world_once_the_server_that_has_it_open_lets_go()
    {
        using var world = new TempFolder();
        // With port 0 the system picks a free port for each server, so the data folder is all that
        // the two can clash over.
        var options = new LocalServerOptions { Port = 0, DataDirectory = world.Path, Neighbours = 0, Village = false };
        var holder = await LocalGameServer.StartAsync(options);
        var said = Channel.CreateUnbounded<string?>();
        // Takes the next message in the order they were said. A null is a message as well, and
        // says that the trouble is over.
        Task<string?> Heard() => said.Reader.ReadAsync().AsTask().WaitAsync(TestApp.Patience);

        using var window = new EmbeddedServer(
            options with { InWindow = true }, trouble => said.Writer.TryWrite(trouble), (_, _) => { }, "play elsewhere");
        string taken = $"Another Hearthold server has the world in {world.Path} open.";
        Assert.Equal($"The local server cannot start: {taken} Once it stops, this window serves the world.", await Heard());
        await holder.DisposeAsync();

        Assert.Null(await Heard());
    }

    [Fact]
    public async Task What_a_window_s_server_says_stays_in_the_log_beside_its_world_after_it_stops()
    {
        using var world = new TempFolder();
        var options = new LocalServerOptions
        {
            Port = FreePort(), DataDirectory = world.Path, InWindow = true, Neighbours = 0, Village = false,
            AdminPassword = "open-sesame",
        };
        var serving = new TaskCompletionSource();
        // The block has to end before the log is read, since stopping the server is what writes
        // the last line.
        using (new EmbeddedServer(options, _ => { }, (state, _) =>
        {
            if (state == OwnServer.Serving) serving.TrySetResult();
        }, "play elsewhere"))
        {
            await serving.Task.WaitAsync(TestApp.Patience);
            var url = new Uri($"ws://127.0.0.1:{options.Port}");
            for (int guess = 0; guess < 5; guess++)
            {
                // Each guess comes over a connection of its own, yet the log must count all five
                // together.
                using var guesser = await RawClient.Join(url);
                await guesser.Ask<ServerAdminAuthenticationResponse>(Requests.AuthenticateAsServerAdmin("guess"));
            }
        }

        // The lockout is told of once it ends, or, as here, when the window's server stops while it lasts.
        var lines = File.ReadAllLines(world[WorldLog.FileName]);
        Assert.Equal(5, lines.Count(line => line.EndsWith("gave the wrong administrator's password on pelkor.")));
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d After 5 wrong tries at the administrator's password, no try at it "
            + "counted on any map for 1 minute, and 0 were refused.$", lines[^1]);
    }

    /// <summary>
    /// The clients need to know the port beforehand, so port 0 will not do here. The system picks a
    /// free one for this socket, which lets it go on return so that the server can bind it.
    /// </summary>
    static int FreePort()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }
}
