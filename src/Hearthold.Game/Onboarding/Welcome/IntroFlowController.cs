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
        if (AudioController.IfReady() is { } audio)
            audio.ChangeTheme(audio.GetSceneThemeByName("choose_name_music"), music_fade_ms);
    }

    public void ActivateNameSelection() => name_selection.SetActive(true);

    public void ActivateAvatarSelection() => avatar_selection.SetActive(true);

    public void ActivateGiftScreen() => gift_screen.SetActive(true);

    public bool IsNameSelectionActive() => name_selection.ActiveSelf;

    public bool IsAvatarSelectionActive() => avatar_selection.ActiveSelf;

    public bool IsGiftScreenActive() => gift_screen.ActiveSelf;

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

        ActivateNameSelection();
        while (IsNameSelectionActive()) yield return null;
        ActivateAvatarSelection();
        while (IsAvatarSelectionActive()) yield return null;
        ActivateGiftScreen();
        while (IsGiftScreenActive()) yield return null;
        EndIntroFlow();
    }
}
