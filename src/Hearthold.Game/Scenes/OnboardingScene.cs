namespace Hearthold.Game;

/// <summary>The first-run tutorial.</summary>
public static class OnboardingScene
{
    public const string Name = "onboarding_scene";

    public static IEnumerable<SceneObject> Build()
    {
        // WIRE(onboarding): the scene's objects, in place of going straight on to the map
        Scene.Load(GameScene.Name);
        return [];
    }
}
