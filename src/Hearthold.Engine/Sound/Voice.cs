namespace Hearthold.Engine;

/// <summary>One playing of one clip; a struct, so that playing allocates nothing. Touched only under the mixer's lock.</summary>
struct Voice
{
    /// <summary>A change of volume takes 10 ms: quick enough to feel instant, slow enough not to click.</summary>
    const int ramp_frames = Mixer.SampleRate / 100;

    /// <summary>An effect that has waited this long for its samples no longer belongs to what is on screen.</summary>
    const int patience_frames = Mixer.SampleRate / 2;

    readonly AudioClip clip;
    readonly bool loops;
    Waveform? waveform;
    int position;
    int frames_waited;
    float gain;
    float target_gain;
    int ramp_left;

    public Voice(AudioChannel channel, AudioClip clip, bool loops, AudioClip[]? group)
    {
        Channel = channel;
        Group = group;
        this.clip = clip;
        this.loops = loops;
        clip.Prefetch();
    }

    public AudioChannel Channel { get; }

    /// <summary>The clips that start together, in one array that their voices share. A one-shot has none.</summary>
    public AudioClip[]? Group { get; }

    public readonly bool IsOneShot => Group is null;

    public readonly bool CanStart => Group is null ? IsRendered(clip) : Array.TrueForAll(Group, static each => IsRendered(each));

    /// <summary>Stopped, and gone as soon as it has ramped down.</summary>
    public bool IsReleased { get; set; }

    public readonly bool HasStarted => waveform != null;

    public void Start()
    {
        waveform = clip.Waveform;
        target_gain = Channel.Gain;
        // A loop may begin in the middle of a wave; any other clip brings its own attack.
        gain = loops ? 0 : target_gain;
        ramp_left = ramp_frames;
    }

    /// <returns>Whether there is more to play.</returns>
    public bool AddTo(Span<float> output)
    {
        if (waveform == null)
        {
            frames_waited += output.Length / 2;
            return !IsOneShot || frames_waited < patience_frames;
        }

        float wanted_gain = IsReleased ? 0 : Channel.Gain;
        if (wanted_gain != target_gain)
            (target_gain, ramp_left) = (wanted_gain, ramp_frames);

        var samples = waveform.Samples;
        int stride = waveform.Channels;
        for (int i = 0; i + 1 < output.Length && position < samples.Length; i += 2)
        {
            if (ramp_left > 0)
                gain = --ramp_left == 0 ? target_gain : gain + (target_gain - gain) / (ramp_left + 1);
            float scale = gain / Waveform.FullScale;
            output[i] += samples[position] * scale;
            output[i + 1] += samples[position + stride - 1] * scale;
            position += stride;
            if (loops && position == samples.Length)
                position = 0;
        }
        return position < samples.Length && !(IsReleased && gain == 0);
    }

    static bool IsRendered(AudioClip clip) => clip.Waveform != null;
}
