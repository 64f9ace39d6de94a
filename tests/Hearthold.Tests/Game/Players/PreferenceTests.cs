/*
 * Checks the building alert and incognito switches in the options. A click must reach the server,
 * opening the menu must not, and after joining again the alert choice is kept while incognito is
 * off.
 */
namespace Hearthold.Tests;

public sealed class PreferenceTests
{
    [Fact]
    public void Both_switches_tell_the_server_and_only_the_alerts_outlast_a_reload()
    {
        using var game = TestGame.OnMap().Press(Key.O);
        Assert.True(game.Get<PushNotificationSettingsButton>().IsToggled());
        game.Server.ReceivedNo(RequestNames.SetPushNotificationsSettings).ReceivedNo(RequestNames.SetUserIncognitoMode);

        // The label tells the present state, so clicking "INCOGNITO: OFF" is what turns it on.
        Assert.Contains("INCOGNITO: ON", game.Click("Building alerts").Click("INCOGNITO: OFF").Texts);
        game.Server.Received(
            """{"command":"set_push_notifications_settings","on_building_done":false}""",
            """{"command":"set_user_incognito_mode","enabled":true}""").Forget();

        Assert.Contains("INCOGNITO: OFF", game.StartJoining().UntilOnMap().Press(Key.O).Texts);
        Assert.False(game.Get<PushNotificationSettingsButton>().IsToggled());
        // The frames were forgotten before joining, so this shows that restoring the alert setting
        // doesn't send it again.
        game.Server.ReceivedNo(RequestNames.SetPushNotificationsSettings).ReceivedNo(RequestNames.SetUserIncognitoMode);
    }

    [Fact]
    public void A_switch_does_nothing_before_there_is_a_link()
    {
        using var game = new TestGame();
        var (alerts, incognito) = (new PushNotificationSettingsButton(), new IncognitoButton());
        // The services run here without joining, so neither click has a connection to use and both
        // switches must keep their starting values.
        game.Load(() => [.. GameScene.Services(), alerts, incognito]).Advance(0.5);

        alerts.Click();
        incognito.Click();

        Assert.Equal((true, false), (alerts.IsToggled(), incognito.IsToggled()));
    }
}
