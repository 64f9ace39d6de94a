namespace Hearthold.Testing;

/// <summary>Plays the first-run tutorial as a player does.</summary>
public static class OnboardingPlay
{
    static OnboardingManager Script => Scene.Get<OnboardingManager>();

    /// <summary>Runs the tutorial's first frame, in an app whose lasting services have started.</summary>
    public static TestApp OpenOnboarding(this TestApp app)
    {
        app.App.MakeCurrent();
        Scene.Load(OnboardingScene.Name);
        return app.Step();
    }

    /// <summary>Clicks whatever the hand points at, until this stage is reached.</summary>
    public static TestApp FollowHandTo(this TestApp app, OnboardingStage stage)
    {
        while (Script.current_stage < stage)
        {
            var before = Script.current_stage;
            app.UntilHandRests().Click(Script.tutorial_hand.Object.Position);
            app.Until(() => Script.current_stage > before, within_seconds: 1);
        }
        return app;
    }

    /// <summary>Steps until the hand has arrived and the text is whole.</summary>
    public static TestApp UntilHandRests(this TestApp app) =>
        app.Advance(0.2)
            .Until(() => Script is { is_printing_text: false, tutorial_hand: { IsActiveAndEnabled: true, is_moving: false } });
}
