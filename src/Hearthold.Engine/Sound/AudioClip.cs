namespace Hearthold.Engine;

/// <summary>
/// A sound at <see cref="Mixer.SampleRate"/>. It can be handed around, and even played, before it has been rendered:
/// the mixer holds it back until its samples arrive.
/// </summary>
public sealed class AudioClip
{
    readonly Func<Waveform> render;
    readonly Action<AudioClip>? on_wanted;
    volatile Lazy<Waveform> waveform;

    public AudioClip(string name, Waveform waveform)
    {
        Name = name;
        render = () => waveform;
        this.waveform = new(waveform);
    }

    internal AudioClip(string name, Func<Waveform> render, Action<AudioClip> on_wanted)
    {
        Name = name;
        waveform = new(this.render = render);
        this.on_wanted = on_wanted;
    }

    public string Name { get; }

    /// <summary>The samples, or null while they are still to be rendered.</summary>
    public Waveform? Waveform => waveform is { IsValueCreated: true } rendered ? rendered.Value : null;

    /// <summary>Has the clip rendered in the background. Playing it does the same.</summary>
    public void Prefetch()
    {
        if (!waveform.IsValueCreated)
            on_wanted?.Invoke(this);
    }

    /// <summary>The samples, rendered on this thread if need be. Not for the frame loop.</summary>
    public Waveform Render() => waveform.Value;

    /// <summary>Lets go of the samples until the clip is wanted again. Whatever is playing them plays on.</summary>
    public void Unload()
    {
        if (on_wanted is not null)
            waveform = new(render);
    }

    public override string ToString() => Name;
}
