using System.Net;
using System.Net.Sockets;

namespace Hearthold.Tests;

[Collection(RealWindowFactAttribute.Collection)]
public class TroubledLaunchTests
{
    static string Pictures => Path.Combine(AppContext.BaseDirectory, "troubles");

    [RealWindowFact]
    public void A_server_that_cannot_be_reached_is_named_while_the_game_tries_again()
    {
        using var desktop = new VirtualDesktop();
        desktop.AddReturningPlayer("ann");
        int port = ClosedPort();

        var game = desktop.Launch("ann", "--server", $"ws://127.0.0.1:{port}").WaitFor($"127.0.0.1:{port} can't be reached");

        Assert.True(game.Screen.Shows("Connecting"));
        Assert.True(game.Screen.Shows("start Hearthold without --server"));
        game.Step(2).Capture().SavePng(Path.Combine(Pictures, "unreachable.png"));
        game.Quit(brought_about: "The server at");
    }

    static int ClosedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
