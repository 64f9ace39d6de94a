namespace Hearthold.Game;

/// <summary>Plays the one-shots of one cue. Its cooldown turns a burst of requests into one sound.</summary>
public class AudioPoolPlayer
{
    /// <summary>As an override, asks for the pool's own volume.</summary>
    public const float PoolVolume = -1;

    readonly IReadOnlyList<AudioClip> pool;
    readonly TimeInterpolator cooldown_timer;
    readonly float volume;
    AudioSettings settings = AudioSettingsController.GetSettings();
    int count;

    public AudioPoolPlayer(IReadOnlyList<AudioClip> pool, AudioChannel audio_channel, float cooldown_ms, float volume)
    {
        this.pool = pool;
        this.audio_channel = audio_channel;
        this.volume = volume;
        cooldown_timer = new(cooldown_ms);
        audio_channel.WhileAlive(AudioSettingsController.settings_change_event.Listen(LoadSettings));
    }

    public AudioChannel audio_channel { get; }

    public void LoadSettings() => settings = AudioSettingsController.GetSettings();

    public bool CanPlay()
    {
        if (pool.Count > 0) return settings.sfx && !cooldown_timer.IsActive();
        Log.Error($"THERES NO AUDIO CLIP FOR {audio_channel.Name}");
        return false;
    }

    /// <summary>Plays a clip chosen at random.</summary>
    public virtual void PlayOneshot()
    {
        if (!CanPlay()) return;
        Play(Rng.Pick(pool), volume);
        Log.Warning($"Playing: {audio_channel.Name}");
    }

    /// <summary>Plays the clips in turn, beginning with the second.</summary>
    public void PlayOneshotLinear(float override_volume = PoolVolume)
    {
        if (!CanPlay()) return;
        count = (count + 1) % pool.Count;
        Play(pool[count], override_volume == PoolVolume ? volume : override_volume);
    }

    void Play(AudioClip clip, float channel_volume)
    {
        // The volume goes first: the device's thread may start the clip the moment it has it.
        audio_channel.Volume = channel_volume;
        audio_channel.PlayOneShot(clip);
        cooldown_timer.Activate();
    }
}
