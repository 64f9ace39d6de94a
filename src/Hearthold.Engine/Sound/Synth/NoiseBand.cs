using System.Runtime.CompilerServices;

namespace Hearthold.Engine;

/// <summary>Noise around a note's frequency: smooth like wind, or in separate grains like gravel.</summary>
sealed class NoiseBand(Instrument instrument, Random random)
{
    /// <summary>What is left of a grain after one sample; it dies in about two milliseconds.</summary>
    const float grain_decay = 0.975f;

    float grain;
    float band;
    float low;
    float softened;
    float gain;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> output, float frequency, float loudness)
    {
        // A state-variable filter in the trapezoidal form, which stays stable while its centre sweeps.
        float tuning = MathF.Tan(MathF.PI * frequency / Mixer.SampleRate);
        float feedback = 1 / (1 + tuning * (tuning + 1 / instrument.Focus));
        float softening = Math.Min(3 * tuning, 0.7f);

        // A lower or wider band would otherwise be quieter.
        float last_gain = loudness / MathF.Sqrt(tuning * instrument.Focus);
        float slope = (last_gain - gain) / output.Length;
        float grain_chance = instrument.Grains / Mixer.SampleRate;

        foreach (ref float sample in output)
        {
            float input = random.NextSingle() * 2 - 1;
            if (grain_chance > 0)
            {
                grain = random.NextSingle() < grain_chance ? 1 + 2 * random.NextSingle() : Math.Max(grain * grain_decay, 0.02f);
                input *= grain;
            }
            float passed = feedback * (band + tuning * (input - low));
            band = 2 * passed - band;
            low += 2 * tuning * passed;
            softened += softening * (passed - softened);
            sample += softened * gain;
            gain += slope;
        }
    }
}
