namespace Hearthold.Game;

/// <summary>The intro, and the services that last the whole run.</summary>
public static class StartScene
{
    public const string Name = "start_scene";

    /// <summary>The services that outlive this scene, in creation order.</summary>
    public static SceneObject[] Services() =>
    [
    ];

    public static IEnumerable<SceneObject> Build() => [.. Services(), IntroLayout.Build()];
}
