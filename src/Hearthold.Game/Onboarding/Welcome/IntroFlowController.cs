using System.Collections;

namespace Hearthold.Game;

/// <summary>Leads a new player through three screens, each of which closes itself: a name, an avatar and a gift.</summary>
public sealed class IntroFlowController : Component
{
    const float music_fade_ms = 500;

    public required SceneObject name_selection, avatar_selection, gift_screen;

    static ConnectionScreenController Cover => Scene.Get<ConnectionScreenController>();

    /// <summary>The music of every screen that comes before the map.</summary>
    public static void PlayMusic()
    {
        if (AudioController.IfReady() is { } audio) audio.ChangeTheme(audio.GetSceneThemeByName("choose_name_music"), music_fade_ms);
    }

    public void EndIntroFlow()
    {
        // At once, or the bare map would show until the start of play notices.
        Cover.DisplayBackground();
        Object.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(IntroFlowRoutine());

    IEnumerator IntroFlowRoutine()
    {
        var audio = AudioController.GetObject();
        yield return Wait.Until(audio.Initialized);
        Cover.DisableScreens();
        PlayMusic();
        audio.GetActiveThemeController()?.EnableChannel(1, true);

        foreach (var screen in new[] { name_selection, avatar_selection, gift_screen })
        {
            screen.SetActive(true);
            yield return Wait.Until(() => !screen.ActiveSelf);
        }
        EndIntroFlow();
    }
}
