namespace Hearthold.Game;

/// <summary>Plays one cue over and over. Everyone who acquires the cue shares it, so a stop by one is a stop for all.</summary>
public sealed class AudioLoopPlayer
{
    AudioSettings settings = AudioSettingsController.GetSettings();

    public AudioLoopPlayer(AudioClip? clip, AudioChannel audio_channel)
    {
        this.audio_channel = audio_channel;
        audio_channel.Clip = clip;
        audio_channel.Loop = true;
        audio_channel.WhileAlive(AudioSettingsController.settings_change_event.Listen(LoadSettings));
    }

    public AudioChannel audio_channel { get; }

    public void LoadSettings() => settings = AudioSettingsController.GetSettings();

    public bool CanPlay()
    {
        if (audio_channel.Clip is not null) return settings.sfx;
        Log.Error($"THERES NO AUDIO CLIP FOR {audio_channel.Name}");
        return false;
    }

    /// <summary>Starts the loop from its beginning.</summary>
    public void Play()
    {
        if (CanPlay()) audio_channel.Play();
    }

    public void Stop() => audio_channel.Stop();
}
