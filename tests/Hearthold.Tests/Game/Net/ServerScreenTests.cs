/*
 * Plays the server list and the add-server popup by keyboard and click, from a returning player's
 * start up to the list. AtServerList prepares the saved servers and the event server's answer
 * before it loads the game, then waits until the carousel shows a server. The tests read the
 * visible texts to see which server is shown and how a search ends.
 */
using System.Globalization;

namespace Hearthold.Tests;

public class ServerScreenTests
{
    [Fact]
    public void The_carousel_opens_on_the_event_server_wraps_and_chooses_what_it_shows()
    {
        // The ring runs event server, global, a, b. Left from the event server wraps to B, two
        // steps right reach the global server, and Next then shows a.
        using var game = AtServerList(event_server: "e1", "a", "b");
        var screen = game.Get<ServerScreen>();
        Assert.True(game.Shows("FAIRHAVEN SERVER"));
        Assert.True(game.Press(Key.LeftArrow).Shows("B SERVER"));
        Assert.True(game.Press(Key.RightArrow).Press(Key.RightArrow).Shows("GLOBAL SERVER"));

        game.Click("Next").Click("PlayServer");
        Assert.Equal(("a", "a"), (screen.GetChosenServer()?.server_id, screen.GetChosenServer()?.server_name));
    }

    [Fact]
    public void A_servers_name_is_written_in_capitals_of_the_players_own_language()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new("tr-TR");
            using var game = AtServerList(event_server: "", "istanbul");
            Assert.True(game.Press(Key.RightArrow).Shows("İSTANBUL SERVER"));
        }
        finally
        {
            // The culture is restored even when an assertion fails, so that later code on this
            // thread does not inherit Turkish casing.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Five servers are the most the list holds: with four known the new one fits, with five it is
    /// refused. In the third row the server says yes, but about another id, which counts as not
    /// found.
    /// </summary>
    [Theory]
    [InlineData(true, "meadow", 4, "FOUND SERVER")]
    [InlineData(true, "meadow", 5, "SERVER LIST IS FULL")]
    [InlineData(true, "another", 0, "SERVER NOT FOUND")]
    [InlineData(false, "meadow", 0, "SERVER NOT FOUND")]
    public void A_search_adds_only_a_server_that_exists_and_has_room(bool exists, string answered_id, int known, string status)
    {
        using var game = AtServerList(event_server: "", [.. Enumerable.Range(0, known).Select(ix => $"map{ix}")]);
        game.Server.Replace(MessageNames.GetServerExistsResponse,
            new GetServerExistsResponse { exists = exists, server_id = answered_id });

        Assert.Contains(status, game.Press(Key.A).Type("meadow").Press(Key.Return).Step(2).Texts);

        bool found = status == "FOUND SERVER";
        Assert.Equal(found, game.Advance(1.1).Shows("MEADOW SERVER"));
        Assert.Equal(!found, game.Get<AddServerScreen>().Object.ActiveSelf);
        // Finding a server only adds it to the carousel; the player must still choose it.
        Assert.False(game.Get<ServerScreen>().PlayerChoseServer());
    }

    [Fact]
    public void A_yes_around_the_time_out_never_leaves_the_popup_dead()
    {
        using var game = AtServerList(event_server: "");
        using var withheld = game.Server.Withhold(MessageNames.GetServerExistsResponse);
        var popup = game.Get<AddServerScreen>().Object;
        // Escape during the search must not close the popup, as the text checked next shows.
        game.Press(Key.A).Type("meadow").Press(Key.Return).Press(Key.Escape);
        Assert.True(game.Shows("SEARCHING SERVER..."));

        game.Until(() => game.Shows("TIMED OUT"));
        // This yes comes after the time-out, so it must neither add the server nor stop Escape
        // from closing the popup.
        game.Server.Push(new GetServerExistsResponse { exists = true, server_id = "meadow" });
        game.Advance(1.5).Press(Key.Escape);

        Assert.False(popup.ActiveSelf);
        Assert.Empty(game.Get<ServerDataProvider>().GetKnownServers());
    }

    [Fact]
    public void A_status_counts_its_dots_and_never_hands_them_on()
    {
        using var game = AtServerList(event_server: "");
        game.Screen.UpdateConnectionScreenStatus("Waiting", show_activity: true, activate_button: false);
        // One dot is added each second up to three, and then the count starts over: three dots at
        // 3.5 seconds, none at 4.5.
        Assert.Contains("Waiting...", game.Advance(3.5).Texts);
        Assert.Contains("Waiting", game.Advance(1).Texts);

        // The new status must appear without dots from the old one and with its markup untouched.
        game.Screen.UpdateConnectionScreenStatus("<size=9%>Gone", show_activity: false, activate_button: true);
        Assert.Contains("<size=9%>Gone", game.Advance(2).Texts);
    }

    static TestGame AtServerList(string event_server, params string[] known)
    {
        var game = new TestGame().AsReturningPlayer();
        ServerDataProvider.GetKnownServersDataSerializer().Save([.. known]);
        game.Server.Replace(MessageNames.GetEventServerResponse, new GetEventServerResponseData { server_id = event_server });
        game.Load().Until(() => game.Shows(" SERVER")).Advance(0.5);
        return game;
    }
}
