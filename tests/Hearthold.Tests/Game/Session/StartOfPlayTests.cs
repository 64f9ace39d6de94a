/*
 * Drives a whole game against a scripted server to check how a session starts, waits, breaks and
 * resumes. A test withholds, replaces, drops or refuses something on the server side, then
 * advances game time and reads the screen. Games built from the same World share it, which is how
 * one player can fill the map that another queues for. Server.Connections counts the connects so
 * far, and so tells a wait on the old connection from a reconnect.
 */
namespace Hearthold.Tests;

public sealed class StartOfPlayTests
{
    const string join = "connect_with_logical_server";

    /// <summary>
    /// Several tests end on this wait, so its time limit is their final check: the list has to be
    /// showing before within_seconds runs out.
    /// </summary>
    static void UntilServerList(TestGame game, double within_seconds = 2) =>
        game.Until(() => game.Get<ServerScreen>().IsActiveAndEnabled, within_seconds);

    /// <summary>
    /// One button serves both to leave the queue and to move on from a kick.
    /// </summary>
    static void ClickConnectionButton(TestGame game) => game.Advance(0.5).Click(game.Screen.GetConnectScreenButton());

    /// <summary>
    /// Place 1 means that nobody else is waiting. The game is returned still queued, and the caller
    /// disposes of both games.
    /// </summary>
    static TestGame Queued(TestGame first)
    {
        var game = new TestGame(first.World).AsReturningPlayer().StartJoining();
        game.Until(() => game.Shows("Your place in queue is 1"));
        return game;
    }

    /// <summary>
    /// With a limit of one, the player who enters takes the only place, so the next to join the
    /// same World must queue.
    /// </summary>
    static TestGame OnFullMap() => new TestGame(world => world with { PlayerLimit = 1 }).AsReturningPlayer().EnterMap();

    [Fact]
    public void A_queued_player_waits_as_long_as_it_takes_and_then_plays()
    {
        using var first = OnFullMap();
        using var game = Queued(first);

        // Goes past the time allowed for an answer. Were the queue treated as an unanswered
        // request, the game would reconnect and the count below would be 2.
        game.Advance(GameController.AnswerPatienceSeconds + 1);
        first.World.Drop(first.PlayerId);

        Assert.Equal(1, game.UntilOnMap().Server.Connections);
        Assert.False(game.Shows("queue"));
    }

    [Fact]
    public void The_queue_can_be_left_before_any_place_is_known()
    {
        using var first = OnFullMap();
        using var game = new TestGame(first.World).AsReturningPlayer();
        // Must come before StartJoining, so that no place number reaches the game and the text
        // stays at "In queue".
        game.Server.Withhold(MessageNames.QueuePlaceUpdate);
        game.StartJoining().Until(() => game.Shows("In queue"));

        ClickConnectionButton(game);

        UntilServerList(game);
    }

    [Fact]
    public void A_refusal_stays_for_ten_seconds_though_the_socket_closes()
    {
        using var game = new TestGame().AsReturningPlayer().StartJoining("nowhere");
        game.Until(() => game.Shows("This server does not exist"));

        game.Server.Close();
        // Just short of the ten seconds. The wait below then gives the server list until about
        // 11.8 seconds to appear.
        Assert.True(game.Advance(9.8).Shows("This server does not exist"));

        UntilServerList(game);
    }

    [Fact]
    public void A_kick_shows_its_reason_literally_until_the_player_moves_on()
    {
        using var game = TestGame.OnMap();

        game.World.Kick(game.PlayerId, "<b>Out</b>");
        game.Advance(1).ExpectError("ON FORCE DISCONNECT");
        Assert.True(game.Shows("<b>Out</b>"));
        // Unlike a dropped line, a kick must not start a reconnect, so the first connection stays
        // the only one.
        Assert.Equal(1, game.Server.Connections);

        ClickConnectionButton(game);
        UntilServerList(game);
    }

    [Fact]
    public void A_long_reason_is_one_paragraph_cut_short_above_its_button()
    {
        using var game = TestGame.OnMap();
        string status = "Outdated client - update the app";

        // The status has 32 characters, so 3200 copies with their line feeds make 105,599, far
        // more than the screen should show.
        game.World.Kick(game.PlayerId, string.Join("\n", Enumerable.Repeat(status, 3200)));
        game.Advance(1).ExpectError("ON FORCE DISCONNECT");

        string shown = Assert.Single(game.Texts, text => text.StartsWith(status));
        // The line feeds have become spaces, which is what makes the reason a single paragraph.
        Assert.StartsWith($"{status} {status} ", shown);
        Assert.True(shown.Length <= ServerText.LongestParagraph && shown.EndsWith('…'), shown);
        ClickConnectionButton(game);
        UntilServerList(game);
    }

    [Fact]
    public void A_dropped_line_leads_back_to_the_same_map_where_only_the_new_session_acts()
    {
        using var game = TestGame.OnMap().Build(BuildingType.Grass, 1, 1);

        game.Server.Drop().Forget();
        game.Until(() => game.Server.Connections == 2).UntilOnMap().Build(BuildingType.Grass, 2, 1);

        Assert.NotNull(game.Screen.GetViewAt(new(1, 1)));
        // Two tiles were built, one on each connection, but a single frame is found: the count is
        // for the new connection, and the first build is not sent again.
        Assert.Single(game.Server.FramesOf("add_building"));
    }

    [Fact]
    public void A_drop_on_the_server_list_returns_to_the_list_and_not_to_the_map_that_was_left()
    {
        using var game = TestGame.OnMap();
        game.Get<AreYouSureScreen>().GoToMenuAYS();
        game.Step().Click("Leave");
        UntilServerList(game);

        game.Server.Drop().Forget();
        // The map was the first connection, leaving it made the second, and the drop makes the
        // third.
        game.Until(() => game.Server.Connections == 3);

        UntilServerList(game);
        game.Server.ReceivedNo(join);
    }

    [Fact]
    public void A_server_that_is_down_is_tried_again_after_ten_seconds()
    {
        using var game = new TestGame().AsReturningPlayer();
        game.Server.Unreachable = true;
        game.StartJoining().Advance(1);
        game.Server.Unreachable = false;

        // One second down and 8.5 more make 9.5, so the game is still waiting although the server
        // is already reachable. The next wait covers the retry at ten seconds and the join.
        Assert.True(game.Advance(8.5).Shows("Connecting"));
        game.Until(() => game.IsOnMap, within_seconds: 3);
    }

    [Theory]
    [InlineData(MessageNames.GetServerVersionResponse)]
    [InlineData(MessageNames.ConnectedWithServer)]
    [InlineData(MessageNames.GetBuildingsByChunkResponse)]
    [InlineData(MessageNames.GetSparkAmountResponse)]
    public void An_answer_that_never_comes_leads_to_a_reconnect(string answer)
    {
        using var game = new TestGame().AsReturningPlayer();
        game.Server.Withhold(answer);
        game.StartJoining().Advance(2);
        Assert.False(game.IsOnMap);

        game.Server.Restore(answer);

        // Restoring the answer does not revive the first attempt; the map is reached only through
        // a second connection.
        Assert.Equal(2, game.UntilOnMap().Server.Connections);
    }

    [Theory]
    [InlineData(MessageNames.GetServerVersionResponse, "Outdated client - update the app")]
    [InlineData(MessageNames.UserAuthenticateResponse, "An error occurred")]
    public void Another_protocol_or_a_refused_login_stops_the_start_for_good(string answer, string text)
    {
        using var game = new TestGame().AsReturningPlayer();
        // Both faults go into either message, version 99 and a refused login, and the expected
        // text shows which one the game reads from it. In this raw string only double braces are
        // filled in; single ones are plain JSON.
        game.Server.Replace(answer, $$"""{"command":"{{answer}}","version":99,"authenticated":false}""");
        game.StartJoining().Until(() => game.Shows(text));

        game.Server.Close();

        // Neither the closed socket nor the end of the patience time may replace the text or start
        // another attempt.
        Assert.True(game.Advance(GameController.AnswerPatienceSeconds + 1).Shows(text));
        Assert.Equal(1, game.Server.ReceivedNo(join).Connections);
    }
}
