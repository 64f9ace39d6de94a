namespace Hearthold.Engine;

/// <summary>
/// A sound at <see cref="Mixer.SampleRate"/>. It can be handed around, and even played, before it has been rendered:
/// the mixer holds it back until its samples arrive.
/// </summary>
public sealed class AudioClip(string name)
{
    volatile Waveform? waveform;
    volatile bool is_wanted;

    public AudioClip(string name, Waveform waveform) : this(name) => this.waveform = waveform;

    public string Name => name;

    /// <summary>The samples, or null while they are still to be rendered.</summary>
    public Waveform? Waveform => waveform;

    /// <summary>Whether something has tried to play the clip, which moves it to the front of the rendering queue.</summary>
    internal bool IsWanted => is_wanted;

    internal void Want() => is_wanted = true;

    internal void Fill(Waveform rendered) => waveform = rendered;

    public override string ToString() => name;
}
