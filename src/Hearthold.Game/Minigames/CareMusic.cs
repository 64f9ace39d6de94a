namespace Hearthold.Game;

/// <summary>The theme of the care games.</summary>
public static class CareMusic
{
    public static void Play(float fade_ms)
    {
        var audio = AudioController.GetObject();
        audio.ChangeTheme(audio.GetSceneThemeByName("mini_game_music"), fade_ms);
    }

    /// <summary>Back to the scene's own music, unless the game was closed by the app shutting down.</summary>
    public static void Leave()
    {
        if (AudioController.IfReady() is { Object.ActiveInHierarchy: true } audio) audio.ChangeThemeByScene();
    }
}
