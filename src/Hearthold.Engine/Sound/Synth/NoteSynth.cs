using System.Runtime.CompilerServices;

namespace Hearthold.Engine;

/// <summary>Turns one note into samples. Pitch and loudness are worked out once a block and joined by straight lines.</summary>
static class NoteSynth
{
    const int block = 64;
    const float block_seconds = block / (float)Mixer.SampleRate;
    const float silent = 0.0002f;

    /// <summary>Overtones fade out on the way up to this frequency, which keeps high notes gentle and free of aliases.</summary>
    const float ceiling = 12000;

    /// <param name="room">
    /// Where the samples go, made larger when the note needs it. A tune's notes come one after another, and each is used up
    /// before the next, so one array serves them all.
    /// </param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Span<float> Render(Instrument instrument, NotePitch pitch, float held, Random random, ref float[]? room)
    {
        int blocks = FramesOf(instrument, held) / block;
        if (room is null || room.Length < blocks * block) room = new float[Math.Max(blocks * block, 2 * (room?.Length ?? 0))];
        var samples = room.AsSpan(0, blocks * block);
        samples.Clear();
        var overtones = instrument.Overtones;
        var phases = new float[overtones.Length];
        var gains = new float[overtones.Length];
        var noise = new NoiseBand(instrument, random);

        for (int index = 0; index < blocks; index++)
        {
            var output = samples.Slice(index * block, block);
            float time = (index + 1) * block_seconds;
            float progress = Math.Min(time / held, 1);
            float frequency = NotePitch.Frequency(pitch.At(progress) + instrument.Detune(time));
            float envelope = instrument.Envelope(time, blocks * block_seconds);

            for (int i = 0; i < overtones.Length; i++)
            {
                float hertz = frequency * overtones[i].Ratio;
                float gain = envelope * overtones[i].Gain * instrument.Fading(time, overtones[i].Life)
                    * instrument.Resonance(hertz, progress) * Math.Clamp(2 - 2 * hertz / ceiling, 0, 1);
                float turn = MathF.Tau * hertz / Mixer.SampleRate;
                if (gain > silent || gains[i] > silent)
                    AddSine(output, phases[i], turn, gains[i], gain);
                phases[i] = (phases[i] + turn * block) % MathF.Tau;
                gains[i] = gain;
            }
            if (instrument.Noise > 0)
                noise.AddTo(output, Math.Min(frequency, ceiling), envelope * instrument.Noise * instrument.Fading(time, 1));
        }
        return samples;
    }

    /// <summary>How many samples <see cref="Render"/> gives for a note.</summary>
    public static int FramesOf(Instrument instrument, float held) =>
        Math.Max((int)(instrument.LengthOf(held) / block_seconds), 2) * block;

    /// <summary>
    /// Adds a sine whose gain goes in a straight line across the block. Only its first few samples are worked out from
    /// the phase; the rest turn on from them, which is several times quicker and as exact as the ear could tell.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddSine(Span<float> output, float phase, float turn, float first_gain, float last_gain)
    {
        int count = Vector<float>.Count;
        float slope = (last_gain - first_gain) / block;
        var offsets = Vector<float>.Indices;
        var (sine, cosine) = Vector.SinCos(new Vector<float>(phase) + offsets * turn);
        var (step_sine, step_cosine) = MathF.SinCos(turn * count);
        var gain = new Vector<float>(first_gain) + offsets * slope;
        var gain_step = new Vector<float>(slope * count);
        for (int i = 0; i < block; i += count)
        {
            (new Vector<float>(output[i..]) + sine * gain).CopyTo(output[i..]);
            (sine, cosine) = (sine * step_cosine + cosine * step_sine, cosine * step_cosine - sine * step_sine);
            gain += gain_step;
        }
    }
}
