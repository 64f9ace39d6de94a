namespace Hearthold.Engine;

/// <summary>The notes of one clip, and how they become its samples. The same score always sounds the same.</summary>
sealed class SoundScore
{
    const float inaudible = 0.0005f;
    const int fade_frames = Mixer.SampleRate / 50;

    // Nobody plays two notes exactly alike.
    const float uneven_touch = 0.2f;
    const float uneven_seconds = 0.008f;

    public required ScoreNote[] Notes { get; init; }

    /// <summary>Null for a sound that plays once.</summary>
    public required float? LoopSeconds { get; init; }

    /// <summary>Music is in stereo, and played by a slightly uneven hand.</summary>
    public required bool IsMusic { get; init; }

    public required float Room { get; init; }

    public required float Level { get; init; }

    public Waveform Render()
    {
        var room = new RoomReverb(Room);
        float seconds = LoopSeconds ?? Notes.Max(note => note.Start + note.Instrument.LengthOf(note.Held)) + room.Seconds;
        int frames = FramesIn(seconds);
        using var tape = new SoundTape(frames, IsMusic ? 2 : 1);
        Play(tape);

        if (LoopSeconds != null)
            FillRoomWithEnding(room, tape);
        room.Apply(tape.Left, tape.Right);

        float gain = tape.GainFor(Level);
        return tape.ToWaveform(gain, LoopSeconds == null ? TrimSilence(tape.Left, inaudible / gain) : frames);
    }

    void Play(SoundTape tape)
    {
        var random = new Random(Notes.Sum(note => (int)note.Pitch.First));
        float[]? room = null;

        // A tune repeats few notes many times, so each is synthesised once.
        foreach (var alike in Notes.GroupBy(note => (note.Instrument, note.Pitch, Held: HeldTimeThatMatters(note))))
        {
            var instrument = alike.Key.Instrument;
            var samples = NoteSynth.Render(instrument, alike.Key.Pitch, alike.First().Held, random, ref room);
            foreach (var note in alike)
            {
                float touch = IsMusic ? 1 - uneven_touch * random.NextSingle() : 1;
                float delay = IsMusic ? uneven_seconds * random.NextSingle() : 0;
                tape.Add(samples, FramesIn(note.Start + delay), instrument.Gain * note.Velocity * touch, instrument.Pan);
            }
        }
    }

    static float HeldTimeThatMatters(ScoreNote note) =>
        note.Pitch.First == note.Pitch.Middle ? note.Instrument.LengthOf(note.Held) : note.Held;

    /// <summary>A loop begins with the echo of its own end.</summary>
    static void FillRoomWithEnding(RoomReverb room, SoundTape tape)
    {
        int frames = Math.Min(FramesIn(room.Seconds * 1.5f), tape.Left.Length);
        room.Apply(tape.Left[^frames..].ToArray(), tape.Right[^frames..].ToArray());
    }

    /// <returns>The length that is left, which ends in a short fade.</returns>
    static int TrimSilence(Span<float> samples, float threshold)
    {
        int length = samples.Length;
        while (length > fade_frames && Math.Abs(samples[length - fade_frames]) < threshold)
            length--;
        for (int i = 0; i < fade_frames; i++)
            samples[length - 1 - i] *= i / (float)fade_frames;
        return length;
    }

    static int FramesIn(float seconds) => (int)Math.Round(seconds * (double)Mixer.SampleRate);
}
