using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hearthold.Engine;

/// <summary>
/// The samples of a cue in the making, in mono. They are kept off the collected heap and given back at once, since a long
/// cue would otherwise stay behind as a large object until the next full collection.
/// </summary>
sealed unsafe class SoundTape(int frames) : IDisposable
{
    const int frames_at_a_time = 1 << 18;

    float* samples = (float*)NativeMemory.AllocZeroed((nuint)frames, sizeof(float));
    int frames = frames;

    public Span<float> Samples => new(samples, frames);

    /// <summary>Adds a note. What runs past the end comes round to the beginning, which is what makes loops seamless.</summary>
    public void Add(ReadOnlySpan<float> note, int start, float gain, float pan)
    {
        for (start %= frames; !note.IsEmpty; start = 0)
        {
            var part = note[..Math.Min(note.Length, frames - start)];
            Add(part, Samples[start..], gain * MathF.Sqrt(1 - pan));
            note = note[part.Length..];
        }
    }

    /// <summary>The factor that brings the loudest tenth of a second to a level in dB, as far as the peaks allow.</summary>
    public float GainFor(float level)
    {
        var meter = new LoudnessMeter();
        meter.Add(Samples, Samples);
        return meter.GainFor(level);
    }

    /// <summary>Uses the tape up from its end backwards, so that it and the result are never both held whole.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Waveform ToWaveform(float gain, int length)
    {
        var result = GC.AllocateUninitializedArray<short>(length);
        for (frames = length; frames > 0;)
        {
            int start = Math.Max(frames - frames_at_a_time, 0);
            for (int i = start; i < frames; i++)
                result[i] = ToShort(samples[i] * gain);
            samples = (float*)NativeMemory.Realloc(samples, (nuint)start * sizeof(float));
            frames = start;
        }
        return new(result, channels: 1);
    }

    public void Dispose()
    {
        NativeMemory.Free(samples);
        samples = null;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static short ToShort(float sample) => (short)MathF.Round(sample * Waveform.FullScale);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        int i = 0;
        for (; i + Vector<float>.Count <= source.Length; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i] * gain;
    }
}
