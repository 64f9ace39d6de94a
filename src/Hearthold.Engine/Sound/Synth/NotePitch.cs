/*
 * Turns note names into semitone numbers, glides between them and moves them along a scale. Parse
 * reads each name through Semitone and fills three pitches however few were written, so At needs
 * no case for a steady note. Stepped counts in scale degrees, through Step and SemitoneOfDegree.
 */
namespace Hearthold.Engine;

/// <summary>A pitch in MIDI semitones. It may glide, through a middle pitch to a last one.</summary>
readonly record struct NotePitch(float First, float Middle, float Last)
{
    static readonly int[] pentatonic = [0, 2, 4, 7, 9];

    /// <summary>Reads "C5", "F#4", "C5>G5" or "C5>G5>E5".</summary>
    public static NotePitch Parse(string text) => Array.ConvertAll(text.Split('>'), Semitone) switch
    {
        [var only] => new(only, only, only),
        [var first, var last] => new(first, (first + last) / 2, last),
        [var first, var middle, var last] => new(first, middle, last),
        _ => throw new FormatException($"\"{text}\" glides through more than three pitches"),
    };

    public static float Frequency(float semitone) => 440 * MathF.Pow(2, (semitone - 69) / 12);

    public float At(float progress) =>
        progress < 0.5f ? float.Lerp(First, Middle, progress * 2) : float.Lerp(Middle, Last, progress * 2 - 1);

    public NotePitch Shifted(float semitones) => new(First + semitones, Middle + semitones, Last + semitones);

    /// <summary>Moves along the C pentatonic scale, so that a variant stays in key.</summary>
    public NotePitch Stepped(int steps) => new(Step(First, steps), Step(Middle, steps), Step(Last, steps));

    static float Step(float semitone, int steps)
    {
        // F#4 is 66: octave 5 and remainder 6 give degree 5 * 5 + 2 = 27, which stands for 64. One
        // step up, degree 28 stands for 67, so the result is 66 + 67 - 64 = 69, still 2 above the
        // scale.
        int degree = (int)semitone / 12 * pentatonic.Length + Array.FindLastIndex(pentatonic, tone => tone <= semitone % 12);
        return semitone + SemitoneOfDegree(degree + steps) - SemitoneOfDegree(degree);
    }

    /// <summary>
    /// The degree must not be negative, or the remainder would index outside the array.
    /// </summary>
    static int SemitoneOfDegree(int degree) => degree / pentatonic.Length * 12 + pentatonic[degree % pentatonic.Length];

    static float Semitone(string name)
    {
        if (name is not ([>= 'A' and <= 'G', >= '1' and <= '8'] or [>= 'A' and <= 'G', '#' or 'b', >= '1' and <= '8']))
            throw new FormatException($"\"{name}\" is not a note");
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The place in the string is the semitone within the octave, with spaces for the sharps:
        // A4 gives 9 + 0 + 12 * 5 = 69.
        return "C D EF G A B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0' + 1);
    }
}
