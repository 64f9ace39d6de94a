namespace Hearthold.Engine;

/// <summary>The notes of one clip, and how they become its samples. The same score always sounds the same.</summary>
sealed class SoundScore
{
    const float inaudible = 0.0005f;
    const int fade_frames = Mixer.SampleRate / 50;

    public required ScoreNote[] Notes { get; init; }

    /// <summary>Null for a sound that plays once.</summary>
    public required float? LoopSeconds { get; init; }

    /// <summary>Music is in stereo, played by a slightly uneven hand, and too long to keep whole: see <see cref="ScoreStream"/>.</summary>
    public required bool IsMusic { get; init; }

    public required float Room { get; init; }

    public required float Level { get; init; }

    public int LoopFrames => FramesIn(LoopSeconds ?? 0);

    /// <summary>The whole of a cue or loop, in mono. Music is one turn of its stream.</summary>
    public Waveform Render()
    {
        if (IsMusic)
            return ScoreStream.RenderTurn(this, ScoreStream.GainOf(this));

        var room = new RoomReverb(Room);
        float seconds = LoopSeconds ?? Notes.Max(note => note.Start + note.Instrument.LengthOf(note.Held)) + room.Seconds;
        int frames = FramesIn(seconds);
        using var tape = new SoundTape(frames);
        Play(tape);

        if (LoopSeconds != null)
            FillRoomWithEnding(room, tape);
        room.Apply(tape.Samples, tape.Samples);

        float gain = tape.GainFor(Level);
        return tape.ToWaveform(gain, LoopSeconds == null ? TrimSilence(tape.Samples, inaudible / gain) : frames);
    }

    /// <summary>The seed of what varies from note to note, so that every rendering of a score is the same.</summary>
    internal int Seed => Notes.Sum(note => (int)note.Pitch.First);

    internal static int FramesIn(float seconds) => (int)Math.Round(seconds * (double)Mixer.SampleRate);

    void Play(SoundTape tape)
    {
        var random = new Random(Seed);
        float[]? room = null;

        // A tune repeats few notes many times, so each is synthesised once.
        foreach (var alike in Notes.GroupBy(note => (note.Instrument, note.Pitch, Held: HeldTimeThatMatters(note))))
        {
            var instrument = alike.Key.Instrument;
            var samples = NoteSynth.Render(instrument, alike.Key.Pitch, alike.First().Held, random, ref room);
            foreach (var note in alike)
                tape.Add(samples, FramesIn(note.Start), instrument.Gain * note.Velocity, instrument.Pan);
        }
    }

    static float HeldTimeThatMatters(ScoreNote note) =>
        note.Pitch.First == note.Pitch.Middle ? note.Instrument.LengthOf(note.Held) : note.Held;

    /// <summary>A loop begins with the echo of its own end.</summary>
    static void FillRoomWithEnding(RoomReverb room, SoundTape tape)
    {
        int frames = Math.Min(FramesIn(room.Seconds * 1.5f), tape.Samples.Length);
        var ending = tape.Samples[^frames..].ToArray();
        room.Apply(ending, ending);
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
}
