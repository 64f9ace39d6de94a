/*
 * Turns the words of one voice's line into timed notes. Read expands repeats and phrases by
 * calling itself, and hands any other word but a bar line to ReadStep, which holds, rests or
 * strikes and then advances Steps by one. Steps is thus the clock: start times, swing and bar
 * checks derive from it, so words must be read in playing order.
 */
namespace Hearthold.Engine;

/// <summary>One instrument's line of notes, written a word to a step.</summary>
sealed class SheetTrack(SheetSettings voice, SheetSettings sound, IReadOnlyDictionary<string, string[]> phrases)
{
    const float accent = 1.4f;
    const float soft = 0.55f;

    readonly Instrument instrument = new(voice);
    /// <summary>
    /// A tempo above zero wins over step: 120 gives 30 / 120 = 0.25 s, half a beat.
    /// </summary>
    readonly float step_seconds = sound.Number("tempo") > 0 ? 30 / sound.Number("tempo") : sound.Number("step", 0.08f);
    readonly int bar = (int)sound.Number("bar", 1);
    readonly List<ScoreNote> notes = [];
    int notes_held;

    public IReadOnlyList<ScoreNote> Notes => notes;

    public int Steps { get; private set; }

    public float Seconds => Steps * step_seconds;

    public void Read(IEnumerable<string> words)
    {
        foreach (string word in words)
        {
            if (word.Split('*') is [var repeated, var times])
                Read(Enumerable.Repeat(repeated, (int)SheetSettings.Parse(times)));
            else if (word.StartsWith('$'))
                Read(phrases.GetValueOrDefault(word[1..]) ?? throw new FormatException($"there is no phrase {word}"));
            else if (word != "|")
                ReadStep(word);
            else if (Steps % bar != 0)
                throw new FormatException($"bar {Steps / bar + 1} does not have {bar} steps");
        }
    }

    void ReadStep(string word)
    {
        if (word == "-")
            Hold();
        else if (word == ".")
            notes_held = 0;
        else
            Strike(word);
        Steps++;
    }

    /// <summary>
    /// Lengthens the notes of the latest chord by a step. After a rest notes_held is 0, so the loop
    /// does nothing and the dash only passes time.
    /// </summary>
    void Hold()
    {
        for (int i = notes.Count - notes_held; i < notes.Count; i++)
            notes[i] = notes[i] with { Held = notes[i].Held + step_seconds };
    }

    void Strike(string word)
    {
        float velocity = word[^1] switch { '!' => accent, '?' => soft, _ => 1 };
        // Only odd steps are delayed, counting from 0: a swing of 0.5 starts step 1 half a step
        // late.
        float swing = Steps % 2 * sound.Number("swing") * step_seconds;
        float start = voice.Number("at") + Seconds + swing;
        string[] chord = word.TrimEnd('!', '?').Split('+');
        for (int i = 0; i < chord.Length; i++)
        {
            var pitch = NotePitch.Parse(chord[i]).Shifted(12 * voice.Number("octave"));
            notes.Add(new(instrument, pitch, start + i * instrument.Strum, step_seconds, velocity));
        }
        notes_held = chord.Length;
    }
}
