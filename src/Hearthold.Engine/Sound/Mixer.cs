using System.Runtime.InteropServices;

namespace Hearthold.Engine;

/// <summary>Sums what the channels play. The game drives the channels; the audio device calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Beyond this many, a new sound replaces the oldest one-shot, so nothing piles up without a device.</summary>
    public const int MaxVoices = 48;

    const float limiter_knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = new(MaxVoices);

    /// <summary>Whether anything has asked for sound yet. In most tests and tools nothing ever does.</summary>
    public bool IsRunning { get; private set; }

    public int VoiceCount
    {
        get
        {
            lock (gate)
                return voices.Count;
        }
    }

    Span<Voice> Voices => CollectionsMarshal.AsSpan(voices);

    /// <summary>Starts the channels' clips on the same sample, once all are rendered, so that stems stay in step.</summary>
    public void PlayTogether(IReadOnlyList<AudioChannel> channels)
    {
        var clips = channels.Select(channel => channel.Clip).OfType<AudioClip>().ToArray();
        lock (gate)
        {
            foreach (var channel in channels)
            {
                if (channel.Clip is not { } clip)
                    continue;
                Release(channel, one_shots_too: false);
                Add(new Voice(channel, clip, channel.Loop, group: clips));
            }
        }
    }

    /// <summary>Overwrites the buffer with the next stretch of sound. Allocates nothing.</summary>
    public void Mix(Span<float> interleaved_stereo)
    {
        IsRunning = true;
        interleaved_stereo.Clear();
        lock (gate)
        {
            StartRenderedVoices();
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(interleaved_stereo))
                    RemoveAt(i);
            }
        }
        foreach (ref float sample in interleaved_stereo)
            sample = Limit(sample);
    }

    internal void PlayOneShot(AudioChannel channel, AudioClip clip)
    {
        lock (gate)
            Add(new Voice(channel, clip, loops: false, group: null));
    }

    internal void Stop(AudioChannel channel)
    {
        lock (gate)
            Release(channel, one_shots_too: true);
    }

    internal bool IsPlaying(AudioChannel channel)
    {
        lock (gate)
            return voices.Exists(voice => voice.Channel == channel && !voice.IsReleased);
    }

    void Add(Voice voice)
    {
        if (voices.Count == MaxVoices)
        {
            int expendable = voices.FindIndex(other => other.IsReleased || other.IsOneShot);
            RemoveAt(Math.Max(expendable, 0));
        }
        voices.Add(voice);
    }

    void Release(AudioChannel channel, bool one_shots_too)
    {
        foreach (ref var voice in Voices)
        {
            if (voice.Channel == channel && (one_shots_too || !voice.IsOneShot))
                voice.IsReleased = true;
        }
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i] is { IsReleased: true, HasStarted: false })
                RemoveAt(i);
        }
    }

    void RemoveAt(int index)
    {
        Voices[index].Finish();
        voices.RemoveAt(index);
    }

    // A clip can finish rendering between two looks at it, so the first voice of a group decides for all of them.
    void StartRenderedVoices()
    {
        foreach (ref var voice in Voices)
        {
            if (voice.HasStarted || !voice.IsReady || (!voice.IsOneShot && !IsReady(voice.Group!)))
                continue;
            voice.Start();
            foreach (ref var other in Voices)
            {
                if (!voice.IsOneShot && other.Group == voice.Group && !other.HasStarted)
                    other.Start();
            }
        }
    }

    bool IsReady(AudioClip[] group)
    {
        foreach (ref var voice in Voices)
        {
            if (voice.Group == group && !voice.IsReady)
                return false;
        }
        return true;
    }

    /// <summary>Leaves ordinary levels alone and bends the rest smoothly towards full scale.</summary>
    static float Limit(float sample)
    {
        const float headroom = 1 - limiter_knee;
        float excess = MathF.Abs(sample) - limiter_knee;
        return excess <= 0 ? sample : MathF.CopySign(limiter_knee + headroom * excess / (excess + headroom), sample);
    }
}
