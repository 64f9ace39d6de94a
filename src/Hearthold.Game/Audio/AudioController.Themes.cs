using System.Collections;

namespace Hearthold.Game;

// The music: one theme at a time, cross-faded.
public sealed partial class AudioController
{
    const float theme_fade_ms = 500;
    const float muted_theme_release_seconds = 1;

    /// <summary>The first is the fallback, for scenes and names that have no theme of their own.</summary>
    public required List<SceneTheme> scene_themes;

    readonly Dictionary<string, SceneTheme> scene_to_theme = [];
    readonly SceneTheme silence = new() { scene_name = "" };
    Routine? change_theme_coroutine, mute_theme_coroutine;
    bool in_theme_fade_in;

    /// <summary>The theme that is playing or fading in; none after a mute.</summary>
    public ThemeController? active_theme_controller { get; private set; }

    public ThemeController? GetActiveThemeController() => active_theme_controller;

    public SceneTheme GetSceneThemeByName(string name) =>
        scene_themes.Find(theme => theme.scene_name == name) ?? FallbackTheme;

    public void ChangeThemeByScene() => ChangeTheme(scene_to_theme.GetValueOrDefault(Scene.Name, FallbackTheme), theme_fade_ms);

    /// <param name="fade_time">In milliseconds; 0 or less starts the theme at full volume.</param>
    public void ChangeTheme(SceneTheme theme, float fade_time)
    {
        StopThemeRoutines();
        change_theme_coroutine = StartRoutine(ChangeThemeRoutine(theme, fade_time));
    }

    /// <summary>Fades the theme out, until the next change or mute stops the fade where it has got to.</summary>
    public void MuteTheme()
    {
        StopThemeRoutines();
        mute_theme_coroutine = StartRoutine(MuteThemeRoutine());
    }

    SceneTheme FallbackTheme => scene_themes.FirstOrDefault(silence);

    void BuildThemeDictionary()
    {
        if (scene_themes.Count == 0) Log.Error("There are no music themes");
        foreach (var theme in scene_themes)
        {
            if (!scene_to_theme.TryAdd(theme.scene_name, theme))
                Log.Error($"There is more than one theme named {theme.scene_name}; the first is used");
        }
    }

    void OnSceneLoaded() => ChangeThemeByScene();

    void StopThemeRoutines()
    {
        change_theme_coroutine?.Stop();
        mute_theme_coroutine?.Stop();
    }

    IEnumerator ChangeThemeRoutine(SceneTheme new_theme, float fade_inout_time)
    {
        var old = active_theme_controller;
        if (old?.theme.scene_name == new_theme.scene_name && !in_theme_fade_in) yield break;

        var playing = active_theme_controller = CreateThemeController(new_theme);
        playing.Play();
        playing.ApplyMusicSettings(AudioSettingsController.settings.music);
        if (old is not null) StartRoutine(FadeoutThemeAndDestroy(old));

        if (fade_inout_time <= 0)
        {
            playing.SetVolume(new_theme.volume_to_set);
            yield break;
        }
        in_theme_fade_in = true;
        yield return Fade(playing, 0, new_theme.volume_to_set, fade_inout_time);
        in_theme_fade_in = false;
    }

    IEnumerator MuteThemeRoutine()
    {
        if (active_theme_controller is not { } fading) yield break;
        active_theme_controller = null;

        // Let go of at once, so that from now on no settings change touches it. The fade's first step, in this same
        // frame, gives back the volume that the release has silenced.
        float start_volume = fading.current_volume;
        fading.DestroyChannels(muted_theme_release_seconds);
        yield return Fade(fading, start_volume, 0, theme_fade_ms);
    }

    IEnumerator FadeoutThemeAndDestroy(ThemeController theme_controller)
    {
        yield return Fade(theme_controller, theme_controller.theme.volume_to_set, 0, theme_fade_ms);
        theme_controller.DestroyChannels(time_seconds: 0);
    }

    static IEnumerator Fade(ThemeController theme_controller, float from, float to, float time_ms)
    {
        var timer = new TimeInterpolator(time_ms);
        timer.Activate();
        while (timer.IsActive())
        {
            theme_controller.SetVolume(float.Lerp(from, to, timer.GetInterpolation()));
            yield return Wait.FixedStep;
        }
        theme_controller.SetVolume(to);
    }

    ThemeController CreateThemeController(SceneTheme theme)
    {
        var controller = new ThemeController(theme);
        foreach (var (index, stem) in theme.theme_channels.Index())
        {
            var channel = CreateAudioChannel($"{theme.scene_name}{index}theme");
            channel.Clip = stem;
            channel.Loop = true;
            controller.AddAudioSource(channel);
        }
        return controller;
    }
}
