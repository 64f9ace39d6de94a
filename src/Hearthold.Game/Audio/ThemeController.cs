/*
 * Drives the stems of one theme as a group. Volume carries the fades, while Mute carries the music
 * switch and the per-stem switches, so neither disturbs the other. The owner adds the stems, calls
 * Play, applies the stored music setting and finally calls DestroyChannels, which also ends the
 * settings subscription made in the constructor.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>One playing of a theme. A stem that is switched off is only muted, so it comes back in step.</summary>
public sealed class ThemeController
{
    /// <summary>
    /// Runs parallel to audio_sources: the same index means the same stem, so both lists must grow
    /// together.
    /// </summary>
    public readonly List<bool> active_channels = [];
    public readonly List<AudioChannel> audio_sources = [];

    readonly IDisposable settings_subscription;

    public ThemeController(SceneTheme theme)
    {
        SetTheme(theme);
        settings_subscription = AudioSettingsController.settings_change_event.Listen(OnSettingsChange);
    }

    public SceneTheme theme { get; private set; } = null!;
    public float current_volume { get; private set; }
    public bool music_enabled { get; private set; } = true;

    public void SetTheme(SceneTheme new_theme) => theme = new_theme;

    /// <returns>The new stem's index.</returns>
    public int AddAudioSource(AudioChannel channel)
    {
        audio_sources.Add(channel);
        active_channels.Add(true);
        return audio_sources.Count - 1;
    }

    /// <summary>Starts every stem from its beginning, silently.</summary>
    public void Play()
    {
        SetStemVolumes(0);
        App.Current.Mixer.PlayTogether(audio_sources);
    }

    public void SetVolume(float volume)
    {
        current_volume = volume;
        SetStemVolumes(volume);
    }

    public void EnableChannel(int ix, bool enabled)
    {
        if (ix < 0 || ix >= audio_sources.Count) return;
        active_channels[ix] = enabled;
        ApplyMuteSettings(ix);
    }

    public void ApplyMusicSettings(bool music_enabled)
    {
        this.music_enabled = music_enabled;
        for (int ix = 0; ix < audio_sources.Count; ix++) ApplyMuteSettings(ix);
    }

    /// <summary>Silences the stems now, and releases them after a while.</summary>
    public void DestroyChannels(float time_seconds)
    {
        // Leaves current_volume as it was. With a delay, the stems outlive this call and SetVolume
        // can still fade them: a 500 ms fade fits within a one-second release.
        SetStemVolumes(0);
        settings_subscription.Dispose();
        foreach (var channel in audio_sources) channel.StartRoutine(Release(channel, time_seconds));
    }

    static IEnumerator Release(AudioChannel channel, float time_seconds)
    {
        if (time_seconds > 0) yield return Wait.Seconds(time_seconds);
        channel.Object.Destroy();
    }

    void OnSettingsChange() => ApplyMusicSettings(AudioSettingsController.settings.music);

    /// <summary>
    /// A stem is heard only if both switches are on, so turning the music back on leaves a disabled
    /// stem muted.
    /// </summary>
    void ApplyMuteSettings(int ix) => audio_sources[ix].Mute = !(active_channels[ix] && music_enabled);

    void SetStemVolumes(float volume)
    {
        foreach (var channel in audio_sources) channel.Volume = volume;
    }
}
