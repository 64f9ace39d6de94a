namespace Hearthold.Game;

/// <summary>The first-run tutorial.</summary>
public static class OnboardingScene
{
    public const string Name = "onboarding_scene";

    public static IEnumerable<SceneObject> Build() => [];
}
