namespace Hearthold.Engine;

/// <summary>Measurements of a waveform. Levels are in dB below full scale.</summary>
/// <param name="Loudest">The level of the loudest tenth of a second.</param>
/// <param name="SeamJump">How far, as a share of full scale, the wave leaves its course where it starts over.</param>
public readonly record struct SoundLevels(float Peak, float Loudest, float Average, float SeamJump)
{
    public static SoundLevels Of(Waveform waveform)
    {
        var samples = waveform.Samples;
        int window = Mixer.SampleRate / 10 * waveform.Channels;
        double loudest = 0, total = 0;
        int peak = 0;
        for (int start = 0; start < samples.Length; start += window)
        {
            double energy = 0;
            foreach (int sample in samples[start..Math.Min(start + window, samples.Length)])
            {
                energy += sample * sample;
                peak = Math.Max(peak, Math.Abs(sample));
            }
            loudest = Math.Max(loudest, energy);
            total += energy;
        }

        int stride = waveform.Channels;
        int expected = 2 * samples[^stride] - samples[^(2 * stride)];
        return new(Decibels(peak), Decibels(Math.Sqrt(loudest / window)), Decibels(Math.Sqrt(total / samples.Length)),
            Math.Abs(samples[0] - expected) / Waveform.FullScale);
    }

    static float Decibels(double amplitude) => (float)(20 * Math.Log10(amplitude / Waveform.FullScale));
}
