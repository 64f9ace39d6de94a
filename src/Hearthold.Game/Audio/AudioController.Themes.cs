using System.Collections;

namespace Hearthold.Game;

// The music: one theme at a time, cross-faded.
public sealed partial class AudioController
{
    const float theme_fade_ms = 500;
    const float muted_theme_linger_seconds = 0.5f;

    /// <summary>The first is the fallback, for scenes and names that have no theme of their own.</summary>
    public required List<SceneTheme> scene_themes;

    readonly Dictionary<string, SceneTheme> scene_to_theme = [];
    readonly SceneTheme silence = new() { scene_name = "" };
    Routine? change_theme_coroutine;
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
        change_theme_coroutine?.Stop();
        change_theme_coroutine = StartRoutine(ChangeThemeRoutine(theme, fade_time));
    }

    /// <summary>Fades the theme out. The fade runs to its end whatever is asked for next.</summary>
    public void MuteTheme()
    {
        change_theme_coroutine?.Stop();
        StartRoutine(MuteThemeRoutine());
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
        yield return Fade(fading, fading.current_volume, 0, theme_fade_ms);
        fading.DestroyChannels(muted_theme_linger_seconds);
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
