namespace Hearthold.Engine;

/// <summary>Sines and a band of noise under one envelope. content/sound/README.md explains each setting.</summary>
sealed class Instrument(SheetSettings settings)
{
    public static readonly string[] Keys =
    [
        "tones", "harmonics", "tilt", "chorus", "vowel", "noise", "focus", "grains", "attack", "decay", "ring", "release",
        "bend", "bend_time", "vibrato", "tremolo", "rate", "gain", "pan", "strum", "octave", "at",
    ];

    const float shortest_ramp = 0.001f;
    const float formant_width = 0.22f;

    /// <summary>A fall of 60 dB, as a natural logarithm.</summary>
    const float inaudible = -6.9f;

    readonly float attack = Math.Max(settings.Number("attack", 0.003f), shortest_ramp);
    readonly float decay = settings.Number("decay", float.PositiveInfinity);
    readonly float ring = settings.Number("ring");
    readonly float release = Math.Max(settings.Number("release", 0.05f), shortest_ramp);
    readonly float bend = settings.Number("bend");
    readonly float bend_time = settings.Number("bend_time", 0.03f);
    readonly float vibrato = settings.Number("vibrato");
    readonly float tremolo = settings.Number("tremolo");
    readonly float rate = settings.Number("rate", 5);
    readonly float[] vowel = VowelOf(settings);

    public Overtone[] Overtones { get; } = OvertonesOf(settings);
    public float Noise { get; } = settings.Number("noise");
    public float Focus { get; } = settings.Number("focus", 1);
    public float Grains { get; } = settings.Number("grains");
    public float Gain { get; } = settings.Number("gain", 1);
    public float Pan { get; } = settings.Number("pan");
    public float Strum { get; } = settings.Number("strum");

    /// <summary>How long a note held for so many seconds can be heard.</summary>
    public float LengthOf(float held) => Math.Min(Math.Max(held, ring) + release, attack + decay);

    /// <summary>Attack, release and tremolo. It is 0 at both ends of every note, so no note clicks.</summary>
    public float Envelope(float time, float length)
    {
        float closing = Math.Clamp((length - time) / Math.Min(release, length), 0, 1);
        float opening = Math.Min(time / attack, 1);
        float wobble = 1 - tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time));
        return opening * opening * (3 - 2 * opening) * closing * closing * wobble;
    }

    public float Fading(float time, float life) => MathF.Exp(inaudible * Math.Max(time - attack, 0) / (decay * life));

    /// <summary>Semitones away from the written pitch. Vibrato takes a cycle or two to grow, as a player's does.</summary>
    public float Detune(float time) =>
        bend * MathF.Exp(-time / bend_time) + vibrato * Math.Min(time * rate / 2, 1) * MathF.Sin(MathF.Tau * rate * time);

    /// <summary>How much of a frequency the mouth lets through, as it moves from its first vowel to its last.</summary>
    public float Resonance(float frequency, float progress)
    {
        if (vowel.Length == 0)
            return 1;
        return Formant(frequency, float.Lerp(vowel[0], vowel[^2], progress))
            + 0.5f * Formant(frequency, float.Lerp(vowel[1], vowel[^1], progress));
    }

    static float Formant(float frequency, float centre)
    {
        float distance = (frequency - centre) / (centre * formant_width);
        return 1 / (1 + distance * distance);
    }

    static float[] VowelOf(SheetSettings settings) => [.. settings.List("vowel").SelectMany(FormantsOf)];

    static float[] FormantsOf(string vowel) => vowel switch
    {
        "a" => [850, 1300],
        "e" => [560, 2000],
        "i" => [350, 2600],
        "o" => [520, 900],
        "u" => [340, 750],
        "m" => [250, 400],
        _ => throw new FormatException($"\"{vowel}\" is not a vowel"),
    };

    static Overtone[] OvertonesOf(SheetSettings settings)
    {
        float tilt = settings.Number("tilt", 1);
        var harmonics = Enumerable.Range(1, (int)settings.Number("harmonics"))
            .Select(number => new Overtone(number, MathF.Pow(number, -tilt), MathF.Pow(number, -0.7f)));
        Overtone[] overtones = [.. settings.List("tones").Select(Overtone.Parse), .. harmonics];

        float chorus = MathF.Pow(2, settings.Number("chorus") / 1200);
        if (chorus == 1)
            return overtones;
        return [.. overtones, .. overtones.Select(tone => tone with { Ratio = tone.Ratio * chorus, Gain = tone.Gain * 0.45f })];
    }
}
