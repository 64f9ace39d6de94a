using System.Runtime.CompilerServices;

namespace Hearthold.Engine;

/// <summary>
/// A sound at <see cref="Mixer.SampleRate"/>. It can be handed around, and even played, before it has been rendered:
/// the mixer holds it back until its samples arrive. Music is too long to keep whole, and streams as it plays.
/// </summary>
public sealed class AudioClip
{
    readonly Action<AudioClip>? on_wanted;
    readonly SoundScore? music;
    readonly Lazy<Waveform> waveform;
    volatile StrongBox<float>? stream_gain;

    public AudioClip(string name, Waveform waveform)
    {
        Name = name;
        this.waveform = new(waveform);
    }

    internal AudioClip(string name, SoundScore score, Action<AudioClip> on_wanted)
    {
        Name = name;
        music = score.IsMusic ? score : null;
        waveform = new(music is null ? score.Render : () => ScoreStream.RenderTurn(score, MeasureGain()));
        this.on_wanted = on_wanted;
    }

    public string Name { get; }

    /// <summary>The samples, or null while they are still to be rendered. Music that streams has none.</summary>
    public Waveform? Waveform => waveform is { IsValueCreated: true } rendered ? rendered.Value : null;

    /// <summary>Whether the mixer can start it.</summary>
    internal bool IsReady => Waveform is not null || StreamGain is not null;

    internal bool IsStreamed => music is not null;

    /// <summary>A turn of the music that streams.</summary>
    internal int StreamedFrames => music?.LoopFrames ?? 0;

    /// <summary>What music is scaled by as it streams; null until it has been measured.</summary>
    internal float? StreamGain => stream_gain?.Value;

    /// <summary>Has the clip rendered, or measured, in the background. Playing it does the same.</summary>
    public void Prefetch()
    {
        if (!IsReady)
            on_wanted?.Invoke(this);
    }

    /// <summary>The samples, rendered on this thread if need be. Not for the frame loop.</summary>
    public Waveform Render() => waveform.Value;

    public override string ToString() => Name;

    /// <summary>Gets the clip ready to play: renders it whole, or measures the music that streams.</summary>
    internal void Prepare()
    {
        if (music is null) _ = waveform.Value;
        else MeasureGain();
    }

    internal ScoreStream OpenStream(float gain) =>
        new(music ?? throw new InvalidOperationException($"{Name} does not stream."), gain);

    float MeasureGain() => (stream_gain ??= new(ScoreStream.GainOf(music!))).Value;
}
