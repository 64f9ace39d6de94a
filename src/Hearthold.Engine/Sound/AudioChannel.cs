namespace Hearthold.Engine;

/// <summary>One fader of the mixer: a clip of its own, which may loop, and any number of overlapping one-shots.</summary>
public sealed class AudioChannel(Mixer mixer) : Component
{
    public string Name => Object.Name;

    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats <see cref="Clip"/> until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1. Also applies to what is already sounding.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A muted channel plays on unheard, and so keeps its place.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying => mixer.IsPlaying(this);

    internal float Gain => Mute ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play() => mixer.PlayTogether([this]);

    public void PlayOneShot(AudioClip clip) => mixer.PlayOneShot(this, clip);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => mixer.Stop(this);

    protected override void OnDisable() => Stop();
}
