namespace Hearthold.Game;

/// <summary>Puts Hearthold into an app.</summary>
public static class GameApp
{
    public const string Name = "Hearthold";
    public const string Icon = "intro/icon";

    /// <summary>The intro's art is ready first, and what mingles on the map is one batch.</summary>
    public static IReadOnlyList<string[]> ArtPages { get; } = [["intro"], ["map", "floors", "tiles", "site", "avatars", "care"]];

    public static void Start(GameSettings settings)
    {
        Define(settings);
        Scene.Load(StartScene.Name);
    }

    /// <summary>Everything but loading the first scene.</summary>
    public static void Define(GameSettings settings)
    {
        GameSettings.Current = settings;
        Camera.Main.Background = Theme.EmptyMap;
        Scene.Define(StartScene.Name, StartScene.Build);
        Scene.Define(OnboardingScene.Name, OnboardingScene.Build);
        Scene.Define(GameScene.Name, GameScene.Build);
    }
}
