namespace Hearthold.Engine;

/// <summary>
/// A sound at <see cref="Mixer.SampleRate"/>. It can be handed around, and even played, before it has been rendered:
/// the mixer holds it back until its samples arrive.
/// </summary>
public sealed class AudioClip
{
    readonly Lazy<Waveform> waveform;
    readonly Action<AudioClip>? on_wanted;

    public AudioClip(string name, Waveform waveform)
    {
        Name = name;
        this.waveform = new(waveform);
    }

    internal AudioClip(string name, Func<Waveform> render, Action<AudioClip> on_wanted)
    {
        Name = name;
        waveform = new(render);
        this.on_wanted = on_wanted;
    }

    public string Name { get; }

    /// <summary>The samples, or null while they are still to be rendered.</summary>
    public Waveform? Waveform => waveform.IsValueCreated ? waveform.Value : null;

    /// <summary>Moves the clip to the front of its library's rendering queue. Playing it does the same.</summary>
    public void Prefetch()
    {
        if (!waveform.IsValueCreated)
            on_wanted?.Invoke(this);
    }

    /// <summary>The samples, rendered on this thread if need be. Not for the frame loop.</summary>
    public Waveform Render() => waveform.Value;

    public override string ToString() => Name;
}
