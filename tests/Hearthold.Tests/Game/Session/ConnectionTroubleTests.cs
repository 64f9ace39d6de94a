using System.Net;
using System.Net.Sockets;

namespace Hearthold.Tests;

public sealed class ConnectionTroubleTests
{
    const string instead = "To play on this computer instead, start Hearthold without --server.";
    const string unreachable = "can't be reached", impostor = "doesn't answer as a game server";

    public static TheoryData<Impostor?, string> Troubles => new()
    {
        { null, unreachable },
        { Impostor.WebServer, impostor },
        { Impostor.Babbler, impostor },
    };

    [Theory]
    [MemberData(nameof(Troubles))]
    public void A_server_that_is_not_to_be_had_is_named_and_tried_every_ten_seconds(Impostor? impostor, string trouble)
    {
        using var game = new TestGame();
        var address = impostor is null ? ClosedPort() : game.Server.Url;
        game.Settings = game.Settings with { Endpoints = new() { Production = address }, PlayHereInstead = instead };
        game.Server.Impostor = impostor;
        game.AsReturningPlayer().StartJoining().Advance(1);

        string said = $"The server at {address.GetComponents(UriComponents.SchemeAndServer, UriFormat.Unescaped)} {trouble}.";
        // The status goes on as ever, and the words stand beside it.
        bool Trying() => game.Shows("Connecting") || game.Shows("Verifying");
        Assert.True(Trying() && game.Shows($"{said}\n{instead}"));

        game.Advance(2.5 * GameController.ConnectPatienceSeconds);
        Assert.True(Trying() && game.Shows(said));
        Assert.Single(game.ExpectError(said).LogEntries, entry => entry.IsError);
        if (impostor is null) return;
        // A line that is cut as it opens is tried again at once, but only the first time.
        Assert.Equal(impostor == Impostor.Babbler ? 4 : 3, game.Server.Connections);

        game.Server.Impostor = null;
        game.UntilOnMap();
        Assert.Equal("", game.App.State<ConnectionTrouble>().advice);
    }

    const string lone_server_down = "The server started by itself on port 3000 is not running.";

    public static TheoryData<OwnServer, string> OwnServerStates => new()
    {
        // The window that served has gone, and this one is about to serve in its place.
        { OwnServer.Coming, "" },
        { OwnServer.Down, lone_server_down },
    };

    [Theory]
    [MemberData(nameof(OwnServerStates))]
    public void The_games_own_server_is_tried_the_moment_it_serves_and_named_while_it_is_down(OwnServer state, string said)
    {
        using var game = new TestGame();
        var serving = game.Server.Url;
        game.Settings = game.Settings with { Endpoints = new() { Production = ClosedPort() } };
        var trouble = game.App.State<ConnectionTrouble>();
        trouble.Tell(state, lone_server_down);
        game.AsReturningPlayer().StartJoining().Advance(1);

        Assert.True(game.Shows("Connecting") && !game.Shows(unreachable));
        Assert.Equal(said, trouble.advice);

        // Where nothing answered, the game's own server begins to serve.
        game.App.MakeCurrent();
        GameSettings.Current = GameSettings.Current with { Endpoints = new() { Production = serving } };
        trouble.Tell(OwnServer.Serving);
        Assert.False(game.Step().Shows(unreachable));
        game.Until(() => game.IsOnMap, within_seconds: 1);
        Assert.Equal("", trouble.advice);
    }

    [Theory]
    [InlineData(ConnectionControllerState.Connecting)]
    [InlineData(ConnectionControllerState.Verifying)]
    public void An_attempt_that_fails_after_the_games_own_server_began_to_serve_is_tried_again_at_once(
        ConnectionControllerState failing_while)
    {
        using var game = new TestGame();
        var trouble = game.App.State<ConnectionTrouble>();
        trouble.Tell(OwnServer.Coming);
        bool connecting = failing_while == ConnectionControllerState.Connecting;
        game.Server.Unreachable = connecting;
        using var unverified = connecting ? null : game.Server.Withhold(MessageNames.GetServerVersionResponse);
        game.AsReturningPlayer().StartJoining().Until(() => game.Connection.GetState() == failing_while);

        // After a connection has been made, the wait is short only once two attempts have failed in a row.
        if (!connecting)
        {
            game.Server.Drop();
            game.Until(() => game.Server.Connections == 2 && game.Connection.GetState() == failing_while);
        }

        // The server begins to serve in the attempt's first frame, and the attempt fails in the next.
        trouble.Tell(OwnServer.Serving);
        if (!connecting) game.Server.Drop();
        game.Step();
        game.Server.Unreachable = false;
        unverified?.Dispose();
        game.Until(() => game.IsOnMap, within_seconds: 1);
        if (!connecting) game.ExpectError("doesn't answer as a game server");
    }

    static Uri ClosedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return new($"ws://{listener.LocalEndpoint}");
    }
}
