/*
 * Follows an invite from the link that one game shares to the map and cell where another game
 * opens it, both at launch and during play.
 */
namespace Hearthold.Tests;

public sealed class InviteTests
{
    [Fact]
    public void A_shared_invite_leads_another_game_to_that_map_and_cell()
    {
        // The space, the ampersand and the equals sign would break up the query if they weren't
        // escaped, so the name tests both writing and reading.
        const string map = "tea & cake=1";
        using var host = new TestGame(world => world with { Maps = [map] }).AsReturningPlayer().EnterMap(map: map).GoTo(70, -3);
        GameEvents.on_click_invite_event.Invoke();
        string text = Assert.Single(host.Platform.SharedTexts);
        Assert.Equal(
            "Help me build in Hearthold: https://hearthold.example/hearthold?server_id=tea%20%26%20cake%3D1&x=70&y=-3", text);

        // It is also about to reconnect to the global map, which the invite beats.
        using var guest = new TestGame(host.World, configure: info => info with { LaunchLink = text.Split(' ')[^1] });
        guest.AsReturningPlayer().EnterMap().ExpectError("URL ");

        Assert.Equal((map, new(70, -3)), (guest.Connection.GetServerId(), guest.CenterCell));
    }

    /// <summary>
    /// Both links point to x = 200, but the game is on the global map, so the one for another map
    /// leaves the view at 0.
    /// </summary>
    [Theory]
    [InlineData(Protocol.GlobalServerId, 200)]
    [InlineData("elsewhere", 0)]
    public void An_invite_opened_during_play_is_followed_only_on_its_own_map(string map, int x_after)
    {
        using var game = TestGame.OnMap();

        game.App.LinkActivated.Invoke(InviteLink.Write(new(200, 0, map)));
        game.Advance(0.5).ExpectError("URL ");

        Assert.Equal(new(x_after, 0), game.CenterCell);
    }
}
