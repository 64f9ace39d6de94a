/*
 * Launches the game into two kinds of trouble, a server that nobody runs and a save that can't be
 * read, and checks that the window tells the player so. The trouble is set up before the launch,
 * and a picture of each notice is kept. Quit is given the beginning of the error that the test
 * provokes, since it would otherwise fail on it.
 */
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

    [RealWindowFact]
    public void A_damaged_save_is_set_aside_and_told_in_the_window_once()
    {
        using var desktop = new VirtualDesktop();
        desktop.AddReturningPlayer("ann", level: 4);
        File.WriteAllText(Path.Combine(desktop.Home["ann"], "player_xp"), "garbage");

        var game = desktop.Launch("ann").WaitFor("player_xp: your level and experience");
        game.WaitFor(" SERVER").Capture().SavePng(Path.Combine(Pictures, "set-aside.png"));
        game.Key("Return").WaitFor(screen => !screen.Shows(" SERVER") && !screen.Shows("Loading data"));
        Assert.True(game.Screen.Shows("couldn't be read"));
        game.WaitFor(screen => !screen.Shows("couldn't be read")).Quit(brought_about: "Cannot read");

        // Thirty frames give a repeated notice time to appear before its absence is checked.
        game = desktop.Launch("ann").WaitFor(" SERVER").Step(30);
        Assert.False(game.Screen.Shows("couldn't be read"));
        Assert.True(File.Exists(Path.Combine(desktop.Home["ann"], "player_xp.unreadable")));
        game.Quit();
    }

    static int ClosedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Port 0 let the system choose a free one. The number is read before the listener is
        // disposed on return, which leaves nothing listening there.
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
