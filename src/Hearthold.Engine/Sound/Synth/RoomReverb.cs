using System.Runtime.CompilerServices;

namespace Hearthold.Engine;

/// <summary>A soft wooden room: two diffusers into four delay lines that feed one another.</summary>
sealed class RoomReverb(float amount)
{
    const int line_size = 4096;
    const int line_mask = line_size - 1;
    const float diffusion = 0.6f;
    const float brightness = 0.45f;
    const float rumble = 0.025f;

    /// <summary>Keeps a dying echo out of the denormal numbers, on which processors crawl.</summary>
    const float floor = 1e-12f;

    // Primes, so that the echoes never line up.
    static readonly int[] delays = [1301, 1747, 2213, 2833, 241, 557];

    readonly float[] lines = new float[delays.Length * line_size];
    readonly float[] damped = new float[4];
    int cursor;
    float low;

    /// <summary>The time the room takes to fall silent. More room is also a larger one.</summary>
    public float Seconds { get; } = 0.2f + 4 * amount;

    /// <summary>Adds the room to the samples. For a mono sound both spans are the same.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> left, Span<float> right)
    {
        float[] keep = Array.ConvertAll(delays, delay => 0.5f * MathF.Pow(0.001f, delay / (Seconds * Mixer.SampleRate)));
        for (int i = 0; i < left.Length; i++, cursor++)
        {
            float input = (left[i] + right[i]) * 0.5f;
            low += rumble * (input - low) + floor;
            input = Diffuse(5, Diffuse(4, input - low + floor));

            float a = Echo(0);
            float b = Echo(1);
            float c = Echo(2);
            float d = Echo(3);
            Write(0, input + keep[0] * (a + b + c + d));
            Write(1, input + keep[1] * (a - b + c - d));
            Write(2, input + keep[2] * (a + b - c - d));
            Write(3, input + keep[3] * (a - b - c + d));

            float wet_right = right[i] + 0.7f * amount * (b - d);
            left[i] += 0.7f * amount * (a - c);
            right[i] = wet_right;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Read(int line) => lines[line * line_size + ((cursor - delays[line]) & line_mask)];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Write(int line, float sample) => lines[line * line_size + (cursor & line_mask)] = sample;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Echo(int line) => damped[line] += brightness * (Read(line) - damped[line]);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Diffuse(int line, float input)
    {
        float delayed = Read(line);
        float stored = input + diffusion * delayed;
        Write(line, stored);
        return delayed - diffusion * stored;
    }
}
