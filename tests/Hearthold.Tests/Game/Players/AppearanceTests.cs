/*
 * Checks how the avatar widgets, added straight to a running game, follow player data and time: a
 * stranger's portrait and name plate, and the greeting on the profile badge.
 */
namespace Hearthold.Tests;

public class AppearanceTests
{
    [Fact]
    public void A_stranger_is_painted_again_when_their_data_arrives()
    {
        const string id = "0a1b2c3d-0000-4000-8000-000000000000";
        using var game = TestGame.OnMap();
        var (portrait, plate) = (AvatarLayout.Portrait(size: 64), AvatarLayout.NamePlate(add_title: "'s home"));
        game.Add(portrait, plate);
        portrait.SetAvatarFromPlayerId(id);
        plate.SetInfoFromPlayerId(id);
        // Until the data comes, the first eight characters of the id stand in for the name.
        Assert.Equal("0a1b2c3d's home", plate.name_text.Text);

        game.Server.Push(new GetSingleClientMetadataResponse
        {
            data = new() { user_id = id, user_name = "Ann", avatar_ix = 2, color_ix = 3 },
        });
        game.Step(2);

        Assert.Equal("Ann's home", plate.name_text.Text);
        Assert.Equal(AvatarCatalogue.GetSprite(2).Face, portrait.avatar_render_list[0].Sprite);
        Assert.Equal(AvatarCatalogue.GetColor(3), portrait.color_render_list[0].Color);
    }

    [Fact]
    public void The_greeting_lasts_three_seconds_and_goes_with_its_panel()
    {
        using var game = TestGame.OnMap();
        var badge = AvatarLayout.ProfileBadge(size: 52);
        game.Add(badge);

        badge.info_button.Click();
        game.Advance(2);
        // A second click after 2 seconds neither hides the greeting nor prolongs it: it is gone
        // 3.1 seconds after the first.
        badge.info_button.Click();
        Assert.EndsWith("\r\nRobin", badge.name_display.Text);
        game.Advance(1.1);
        Assert.False(badge.info_holder.ActiveSelf);

        badge.info_button.Click();
        badge.Object.SetActive(false);
        // ActiveSelf is the holder's own flag, so it must have been switched off itself and not
        // just hidden with its parent.
        Assert.False(badge.info_holder.ActiveSelf);
    }
}
