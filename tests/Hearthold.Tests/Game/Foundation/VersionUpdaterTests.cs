/*
 * Plants save files as an earlier install would have left them, starts the game and checks what
 * was carried over. Conversion happens during start-up, so the tests look only after services are
 * ready, both at the live controllers and at the stored text.
 */
namespace Hearthold.Tests;

public class VersionUpdaterTests
{
    [Fact]
    public void An_old_install_keeps_its_kindness_and_gets_its_emblem()
    {
        using var game = new TestGame()
            .WithStored("player_resources", "37")
            .WithStored("local_user_metadata", """{"joined_discord":true}""")
            .WithStored("onboarding_done", "true");

        // Waits for the wallet itself, since reading it before it is initialized would not show
        // the converted amount.
        game.Launch().Until(() => Scene.Find<KindnessResourceController>()?.Initialized() ?? false);

        Assert.Equal(37, game.Get<KindnessResourceController>().GetAmount());
        Assert.True(game.Get<EmblemDataProvider>().IsEmblemUnlocked(EmblemType.Discord));
        // The old file must go, or a later start could convert it again over newer kindness.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "player_resources")));
        Assert.Equal("""{"version":2,"data":37.0}""", game.StoredText("player_resources2"));
        Assert.Equal("""{"version":1,"data":"1.0.0"}""", game.StoredText("last_version_played"));
    }

    [Fact]
    public void An_unreadable_old_wallet_does_not_empty_the_current_one()
    {
        // An empty list is valid JSON but not an amount, so the conversion fails and must leave
        // 12.5 in place.
        using var app = new TestApp().WithStored("player_resources", "[]").WithStored("player_resources2", "12.5");

        app.AllowErrors("Cannot read").StartServices();

        Assert.Contains("12.5", app.StoredText("player_resources2"));
    }

    [Fact]
    public void A_current_install_is_left_alone()
    {
        using var app = new TestApp().WithStored("player_resources2", "12.5").StartServices();

        Assert.Contains("12.5", app.StoredText("player_resources2"));
        // No joined_discord flag was stored, so no emblem is granted.
        Assert.False(EmblemDataProvider.GetObject().IsEmblemUnlocked(EmblemType.Discord));
    }
}
