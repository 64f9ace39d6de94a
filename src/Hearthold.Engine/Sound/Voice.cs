using System.Runtime.CompilerServices;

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

    /// <summary>For music, which plays from here unless its samples happen to be at hand when it starts.</summary>
    readonly SoundStream? stream;

    Waveform? waveform;
    bool streaming;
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
        stream = clip.IsStreamed ? new SoundStream(clip) : null;
        clip.Prefetch();
    }

    public AudioChannel Channel { get; }

    /// <summary>The clips that start together, in one array that their voices share. A one-shot has none.</summary>
    public AudioClip[]? Group { get; }

    public readonly bool IsOneShot => Group is null;

    public readonly bool IsReady => clip.Waveform is not null || stream is { IsPrimed: true };

    /// <summary>Stopped, and gone as soon as it has ramped down.</summary>
    public bool IsReleased { get; set; }

    public readonly bool HasStarted => waveform != null || streaming;

    public void Start()
    {
        waveform = clip.Waveform;
        streaming = waveform is null;
        if (!streaming) stream?.Close();
        target_gain = Channel.Gain;
        // A loop may begin in the middle of a wave; any other clip brings its own attack.
        gain = loops ? 0 : target_gain;
        ramp_left = ramp_frames;
    }

    /// <summary>Lets go of what the voice holds, once the mixer has dropped it.</summary>
    public readonly void Finish() => stream?.Close();

    /// <returns>Whether there is more to play.</returns>
    public bool AddTo(Span<float> output)
    {
        if (!HasStarted)
        {
            frames_waited += output.Length / 2;
            return !IsOneShot || frames_waited < patience_frames;
        }

        float wanted_gain = IsReleased ? 0 : Channel.Gain;
        if (wanted_gain != target_gain)
            (target_gain, ramp_left) = (wanted_gain, ramp_frames);

        bool more = streaming ? Stream(output) : Play(output);
        return more && !(IsReleased && gain == 0);
    }

    bool Play(Span<float> output)
    {
        var samples = waveform!.Samples;
        int stride = waveform.Channels;
        for (int i = 0; i + 1 < output.Length && position < samples.Length; i += 2)
        {
            float scale = NextGain() / Waveform.FullScale;
            output[i] += samples[position] * scale;
            output[i + 1] += samples[position + stride - 1] * scale;
            position += stride;
            if (loops && position == samples.Length)
                position = 0;
        }
        return position < samples.Length;
    }

    /// <summary>Should the music fall behind, a moment goes silent and it carries on where it was.</summary>
    bool Stream(Span<float> output)
    {
        int turn = clip.StreamedFrames;
        for (int i = 0; i + 1 < output.Length && (loops || position < turn);)
        {
            var ready = stream!.Ready;
            if (ready.IsEmpty)
                break;
            int frames = Math.Min(ready.Length, output.Length - i) / 2;
            if (!loops) frames = Math.Min(frames, turn - position);
            for (int k = 0; k < 2 * frames; k += 2, i += 2)
            {
                float scale = NextGain();
                output[i] += ready[k] * scale;
                output[i + 1] += ready[k + 1] * scale;
            }
            stream.Take(frames);
            position = loops ? (position + frames) % turn : position + frames;
        }
        return loops || position < turn;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float NextGain()
    {
        if (ramp_left > 0)
            gain = --ramp_left == 0 ? target_gain : gain + (target_gain - gain) / (ramp_left + 1);
        return gain;
    }
}
