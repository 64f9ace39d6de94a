using System.Numerics;
using System.Runtime.CompilerServices;

namespace Hearthold.Engine;

/// <summary>
/// A theme played round and round, rendered a stretch at a time as it goes, so that minutes of music never need more
/// than a few seconds of samples. Notes and echoes that run past the end of a turn ring on into the next, as they would in
/// a room. A stream begins as if it had been playing for a while, so that its first turn sounds like every other.
/// </summary>
sealed class ScoreStream
{
    /// <summary>The most that is rendered at a time.</summary>
    public const int Stretch = 4096;

    // Nobody plays two notes exactly alike.
    const float uneven_touch = 0.2f;
    const float uneven_seconds = 0.008f;

    readonly Played[] notes;
    readonly int turn_frames;
    readonly float gain;
    readonly RoomReverb room;

    // What the notes have added so far, from the first frame not yet rendered on. Each stretch is cleared once it is out.
    readonly float[] left, right;

    float[]? note_samples;
    long rendered, turn_start;
    int next;

    public ScoreStream(SoundScore score, float gain)
    {
        if (!score.IsMusic || score.LoopFrames <= 0) throw new ArgumentException("Only music can be streamed.", nameof(score));
        this.gain = gain;
        turn_frames = score.LoopFrames;
        room = new(score.Room);
        notes = [.. score.Notes.Select((note, index) => Played.Of(note, index, score.Seed, turn_frames)).OrderBy(note => note.Start)];

        // No larger than they must be, so that most themes' tracks stay below the size of a large object, and those of the
        // stream that measures a theme are collected soon after.
        int longest = notes.Max(note => NoteSynth.FramesOf(note.Note.Instrument, note.Note.Held));
        (left, right) = (new float[Stretch + longest], new float[Stretch + longest]);

        // The stream begins earlier by as long as a note and its echo last, and so it comes in as if it had always played.
        int settling = longest + SoundScore.FramesIn(room.Seconds * 1.5f);
        rendered = -settling;
        turn_start = Math.DivRem(rendered, turn_frames, out long into_turn) * turn_frames - (into_turn < 0 ? turn_frames : 0);
        next = Array.FindIndex(notes, note => turn_start + note.Start >= rendered);
        if (next < 0) (next, turn_start) = (0, turn_start + turn_frames);
        Skip(settling);
    }

    /// <summary>One turn of the score, as it sounds once it has played for a while.</summary>
    public int TurnFrames => turn_frames;

    /// <summary>The factor that brings a turn of the music to its level.</summary>
    public static float GainOf(SoundScore score)
    {
        var stream = new ScoreStream(score, gain: 1);
        var meter = new LoudnessMeter();
        var (left, right) = (new float[Stretch], new float[Stretch]);
        for (int done = 0; done < stream.turn_frames; done += Stretch)
        {
            int frames = Math.Min(Stretch, stream.turn_frames - done);
            stream.Render(left.AsSpan(0, frames), right.AsSpan(0, frames));
            meter.Add(left.AsSpan(0, frames), right.AsSpan(0, frames));
        }
        return meter.GainFor(score.Level);
    }

    /// <summary>A whole turn at once, for tools and tests; what plays is streamed.</summary>
    public static Waveform RenderTurn(SoundScore score, float gain)
    {
        var stream = new ScoreStream(score, gain);
        var samples = GC.AllocateUninitializedArray<short>(stream.turn_frames * 2);
        var (left, right) = (new float[Stretch], new float[Stretch]);
        for (int done = 0; done < stream.turn_frames; done += Stretch)
        {
            int frames = Math.Min(Stretch, stream.turn_frames - done);
            stream.Render(left.AsSpan(0, frames), right.AsSpan(0, frames));
            for (int i = 0; i < frames; i++)
            {
                samples[2 * (done + i)] = SoundTape.ToShort(left[i]);
                samples[2 * (done + i) + 1] = SoundTape.ToShort(right[i]);
            }
        }
        return new(samples, channels: 2);
    }

    /// <summary>The next frames of the music, up to <see cref="Stretch"/> at a time.</summary>
    public void Render(Span<float> left_out, Span<float> right_out)
    {
        int frames = left_out.Length;
        if (frames > Stretch || right_out.Length != frames) throw new ArgumentOutOfRangeException(nameof(left_out));

        for (long end = rendered + frames; next < notes.Length && turn_start + notes[next].Start < end;)
            AddNextNote();

        TakeOut(left, left_out);
        TakeOut(right, right_out);
        rendered += frames;
        room.Apply(left_out, right_out);
        Scale(left_out, gain);
        Scale(right_out, gain);
    }

    void Skip(long frames)
    {
        var (left_out, right_out) = (new float[Stretch], new float[Stretch]);
        for (; frames > 0; frames -= Stretch)
        {
            int now = (int)Math.Min(frames, Stretch);
            Render(left_out.AsSpan(0, now), right_out.AsSpan(0, now));
        }
    }

    void AddNextNote()
    {
        var (note, start, touch, seed) = notes[next];
        var samples = NoteSynth.Render(note.Instrument, note.Pitch, note.Held, new Random(seed), ref note_samples);
        float loudness = note.Instrument.Gain * note.Velocity * touch;
        AddAt(left, samples, turn_start + start, loudness * MathF.Sqrt(1 - note.Instrument.Pan));
        AddAt(right, samples, turn_start + start, loudness * MathF.Sqrt(1 + note.Instrument.Pan));
        if (++next == notes.Length)
            (next, turn_start) = (0, turn_start + turn_frames);
    }

    void AddAt(float[] track, ReadOnlySpan<float> note, long start, float loudness)
    {
        int at = SlotOf(start), first = Math.Min(note.Length, track.Length - at);
        SoundTape.Add(note[..first], track.AsSpan(at), loudness);
        SoundTape.Add(note[first..], track, loudness);
    }

    void TakeOut(float[] track, Span<float> output)
    {
        int at = SlotOf(rendered), first = Math.Min(output.Length, track.Length - at);
        track.AsSpan(at, first).CopyTo(output);
        track.AsSpan(at, first).Clear();
        track.AsSpan(0, output.Length - first).CopyTo(output[first..]);
        track.AsSpan(0, output.Length - first).Clear();
    }

    /// <summary>Where a frame's samples go in the tracks, which it shares with the frames as many tracks' lengths away.</summary>
    int SlotOf(long frame)
    {
        int slot = (int)(frame % left.Length);
        return slot < 0 ? slot + left.Length : slot;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Scale(Span<float> samples, float gain)
    {
        int i = 0;
        for (; i + Vector<float>.Count <= samples.Length; i += Vector<float>.Count)
            (new Vector<float>(samples[i..]) * gain).CopyTo(samples[i..]);
        for (; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>A note as this hand plays it: a little early or late, a little soft, and always the same way.</summary>
    readonly record struct Played(ScoreNote Note, int Start, float Touch, int Seed)
    {
        public static Played Of(ScoreNote note, int index, int score_seed, int turn_frames)
        {
            int seed = unchecked(score_seed * 7919 + index);
            var random = new Random(seed);
            float touch = 1 - uneven_touch * random.NextSingle();
            float delay = uneven_seconds * random.NextSingle();
            return new(note, SoundScore.FramesIn(note.Start + delay) % turn_frames, touch, seed);
        }
    }
}
