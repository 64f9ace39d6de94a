/*
 * Follows the start scene from launch to the next scene, or to the failure screen when a service
 * breaks. LaunchIntoEmptyScenes() replaces the following scenes with empty ones, so that only the
 * intro's own timing and choice are tested.
 */
namespace Hearthold.Tests;

public class StartSceneTests
{
    [Theory]
    [InlineData(false, "onboarding_scene")]
    [InlineData(true, "game_scene")]
    public void The_intro_moves_on_by_itself_after_three_seconds(bool onboarding_done, string next_scene)
    {
        using var folder = new TempFolder();
        // A first run stores the onboarding flag in the folder and is disposed, so the launch
        // below reads it as a returning player would.
        using (new TestApp(folder.Path).StartServices())
        {
            if (onboarding_done) OnboardingDataProvider.GetObject().Set(true);
        }

        // At exactly three seconds the intro is still up; the move must come within the next one.
        using var app = LaunchIntoEmptyScenes(new(folder.Path)).Advance(3);
        Assert.Equal(StartScene.Name, Scene.Name);
        Assert.True(app.Shows("Build something kind"));
        Assert.False(app.Platform.ScreenMaySleep);

        app.Until(() => Scene.Name == next_scene, within_seconds: 1);
    }

    [Fact]
    public void The_intro_stays_until_the_art_is_ready()
    {
        // Five seconds is past the intro's normal length, so only the missing art holds it here.
        using var app = LaunchIntoEmptyScenes(new() { Platform = { ArtReady = false } }).Advance(5);
        Assert.Equal(StartScene.Name, Scene.Name);

        app.Platform.ArtReady = true;
        app.Step(2);

        Assert.Equal(OnboardingScene.Name, Scene.Name);
    }

    [Fact]
    public void A_service_that_fails_is_named_with_the_log_and_the_player_can_quit()
    {
        using var app = new TestApp().StartServices();

        // The tags in the message must reach the screen as plain characters and not be taken as
        // markup.
        app.Add(new ScriptedService(() => throw new InvalidOperationException("<b>boom</b>"))).Advance(0.5).ExpectError("boom");

        Assert.True(app.Shows(nameof(ScriptedService)) && app.Shows("<b>boom</b>") && app.Shows(LogFileWriter.FilePath));
        Assert.Contains("boom", File.ReadAllText(LogFileWriter.FilePath));
        Assert.True(app.Click("Quit").App.QuitRequested);
    }

    static TestApp LaunchIntoEmptyScenes(TestApp app)
    {
        app.Launch();
        // Defined after Launch() and before the intro ends, so the move loads these empty
        // versions.
        Scene.Define(OnboardingScene.Name, () => []);
        Scene.Define(GameScene.Name, () => []);
        return app;
    }
}
