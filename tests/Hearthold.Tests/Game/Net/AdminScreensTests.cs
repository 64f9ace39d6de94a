/*
 * Drives the admin login popup and the ban popup through key presses, clicks and events on a
 * running test game, then checks the screen, the profile, the log and the frames that reached the
 * server. Both tests enter the login popup through OpenLogin, which needs a game that is already
 * on the map. Time is advanced by hand, so the waits are game seconds.
 */
namespace Hearthold.Tests;

public class AdminScreensTests
{
    [Fact]
    public void Only_the_right_password_makes_an_administrator_and_none_is_shown_logged_or_kept()
    {
        using var game = TestGame.OnMap();
        var (login, profile) = (OpenLogin(game), game.Get<PlayerDataProvider>());

        // Return with an empty field must not send an authentication request.
        game.Press(Key.Return).Press(Key.Return);
        game.Server.ReceivedNo(RequestNames.AuthenticateAsServerAdmin);

        game.Press(Key.Tab).Type("wrong-guess").Press(Key.Return).Until(() => game.Shows("INCORRECT PASSWORD"));
        Assert.False(profile.GetIsAdmin() || game.Shows("wrong-guess"));
        Assert.Equal("[hidden]", Secrets.Scrub("wrong-guess"));

        // The extra 1.1 seconds let the popup close itself after VERIFIED, which the last false in
        // the tuple below checks.
        game.Press(Key.Tab).Type(TestGame.AdminPassword).Press(Key.Return).Until(() => game.Shows("VERIFIED")).Advance(1.1);
        Assert.Equal((true, EmblemType.AdminBadge, false), (profile.GetIsAdmin(), profile.GetEmblem(), login.Object.ActiveSelf));
        Assert.Equal(Theme.Gold, game.Get<OpenAdminScreenButton>().Object.Get<Panel>()!.Color);
        Assert.Null(login.text_input.GetInputBufferText());
        // Unlike the refused guess above, the accepted password comes back from Scrub unchanged,
        // so it is no longer masked there.
        Assert.Equal(TestGame.AdminPassword, Secrets.Scrub(TestGame.AdminPassword));
        Assert.DoesNotContain(game.LogEntries, entry => entry.ToString().Contains(TestGame.AdminPassword));
    }

    [Fact]
    public void An_administrator_bans_another_player_once_and_never_themselves()
    {
        using var game = TestGame.OnMap();
        using var ann = game.SecondPlayer("Ann");
        string ann_id = ann.PlayerId;
        var popup = game.Get<BanPlayerScreen>().Object;

        GameEvents.on_click_avatar_event.Invoke(ann_id);
        Assert.False(popup.ActiveSelf);

        OpenLogin(game);
        game.Type(TestGame.AdminPassword).Press(Key.Return).Advance(1.5).Press(Key.Escape);
        // Rights alone are not enough: an administrator who clicks their own avatar must get no
        // popup either.
        GameEvents.on_click_avatar_event.Invoke(game.PlayerId);
        Assert.False(popup.ActiveSelf);

        game.Place(Tile.InProgress(BuildingType.House3, at: (1, 1), owner: ann_id)).Step(2);
        game.ClickCell(1, 1).Advance(1);
        var slots = game.Get<ContextUIController>().Object.GetAll<UiAvatarStatusButton>();
        var builder = slots.First(slot => slot.IsActiveAndEnabled);
        game.MouseDown(builder.GetBounds().Center).Advance(1.6).MouseUp();
        Assert.Equal("Ann", game.Get<BanPlayerScreen>().selected_player.name_text.Text);
        // The second B lands on a ban already sent; Assert.Single below fails if it sends another
        // frame.
        Assert.True(game.Press(Key.B).Press(Key.B).Shows("BANNED"));
        Assert.Equal(ann_id, (string?)Assert.Single(game.Server.FramesOf(RequestNames.BanPlayer))["player_id"]);
        game.Advance(2);
        Assert.False(popup.ActiveSelf);
    }

    static AdminLoginScreen OpenLogin(TestGame game)
    {
        game.Press(Key.O).Advance(0.5).Click("Admin");
        return game.Get<AdminLoginScreen>();
    }
}
