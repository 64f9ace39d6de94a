using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hearthold.Engine;

/// <summary>
/// The samples of a clip in the making. A long theme needs tens of megabytes for a moment, so they are kept off the
/// collected heap and given back at once.
/// </summary>
sealed unsafe class SoundTape(int frames, int channels) : IDisposable
{
    const int loudness_window = Mixer.SampleRate / 10;
    const int frames_at_a_time = 1 << 18;
    const float highest_peak = 0.7f;

    /// <summary>The ear discounts what lies below about 150 Hz, and so does the measure of loudness.</summary>
    const float bass_share = 0.021f;

    readonly float*[] tracks = NewTracks(frames, channels);
    int frames = frames;

    public Span<float> Left => new(tracks[0], frames);

    /// <summary>The same as <see cref="Left"/> on a mono tape.</summary>
    public Span<float> Right => new(tracks[channels - 1], frames);

    /// <summary>Adds a note. What runs past the end comes round to the beginning, which is what makes loops seamless.</summary>
    public void Add(ReadOnlySpan<float> note, int start, float gain, float pan)
    {
        for (start %= frames; !note.IsEmpty; start = 0)
        {
            var part = note[..Math.Min(note.Length, frames - start)];
            Add(part, Left[start..], gain * MathF.Sqrt(1 - pan));
            if (channels == 2)
                Add(part, Right[start..], gain * MathF.Sqrt(1 + pan));
            note = note[part.Length..];
        }
    }

    /// <summary>The factor that brings the loudest tenth of a second to a level in dB, as far as the peaks allow.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float GainFor(float level)
    {
        Span<float> left = Left, right = Right;
        var window = new float[loudness_window];
        float bass = 0, peak = 0;
        double energy = 0, loudest = 0;
        for (int i = 0; i < frames; i++)
        {
            float sample = (left[i] + right[i]) * 0.5f;
            bass += bass_share * (sample - bass) + 1e-12f;
            float square = (sample - bass) * (sample - bass);
            energy += (double)square - window[i % loudness_window];
            window[i % loudness_window] = square;
            loudest = double.MaxNative(loudest, energy);
            peak = float.MaxNative(peak, float.MaxNative(Math.Abs(left[i]), Math.Abs(right[i])));
        }
        return Math.Min(MathF.Pow(10, level / 20) / (float)Math.Sqrt(loudest / loudness_window), highest_peak / peak);
    }

    /// <summary>Uses the tape up from its end backwards, so that it and the result are never both held whole.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Waveform ToWaveform(float gain, int length)
    {
        var result = GC.AllocateUninitializedArray<short>(length * channels);
        for (frames = length; frames > 0;)
        {
            int start = Math.Max(frames - frames_at_a_time, 0);
            for (int channel = 0; channel < channels; channel++)
            {
                for (int i = start; i < frames; i++)
                    result[i * channels + channel] = (short)MathF.Round(tracks[channel][i] * gain * Waveform.FullScale);
                tracks[channel] = (float*)NativeMemory.Realloc(tracks[channel], (nuint)start * sizeof(float));
            }
            frames = start;
        }
        return new(result, channels);
    }

    public void Dispose()
    {
        foreach (float* track in tracks)
            NativeMemory.Free(track);
    }

    static float*[] NewTracks(int frames, int channels)
    {
        var tracks = new float*[channels];
        for (int channel = 0; channel < channels; channel++)
            tracks[channel] = (float*)NativeMemory.AllocZeroed((nuint)frames, sizeof(float));
        return tracks;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        int i = 0;
        for (; i + Vector<float>.Count <= source.Length; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i] * gain;
    }
}
