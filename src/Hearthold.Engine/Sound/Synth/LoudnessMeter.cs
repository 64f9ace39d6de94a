using System.Runtime.CompilerServices;

namespace Hearthold.Engine;

/// <summary>Measures a sound as it passes: the loudness of its loudest tenth of a second, and its highest peak.</summary>
sealed class LoudnessMeter
{
    const int window_frames = Mixer.SampleRate / 10;
    const float highest_peak = 0.7f;

    /// <summary>The ear discounts what lies below about 150 Hz, and so does the measure.</summary>
    const float bass_share = 0.021f;

    readonly float[] window = new float[window_frames];
    int slot;
    float bass, peak;
    double energy, loudest;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        for (int i = 0; i < left.Length; i++)
        {
            float sample = (left[i] + right[i]) * 0.5f;
            bass += bass_share * (sample - bass) + 1e-12f;
            float square = (sample - bass) * (sample - bass);
            energy += (double)square - window[slot];
            window[slot] = square;
            slot = slot + 1 == window_frames ? 0 : slot + 1;
            loudest = double.MaxNative(loudest, energy);
            peak = float.MaxNative(peak, float.MaxNative(Math.Abs(left[i]), Math.Abs(right[i])));
        }
    }

    /// <summary>The factor that brings what was measured to a level in dB, as far as the peaks allow. Silence stays as it is.</summary>
    public float GainFor(float level) =>
        peak == 0 ? 1 : Math.Min(MathF.Pow(10, level / 20) / (float)Math.Sqrt(loudest / window_frames), highest_peak / peak);
}
