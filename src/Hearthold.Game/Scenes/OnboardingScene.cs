namespace Hearthold.Game;

/// <summary>The first-run tutorial. Nothing in it is online.</summary>
public static class OnboardingScene
{
    public const string Name = "onboarding_scene";

    public static IEnumerable<SceneObject> Build() =>
        [new GameStateTracker(), new AdjustableCamera(), new BuildingDataProvider(), OnboardingLayout.Build()];
}
