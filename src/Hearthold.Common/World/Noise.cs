namespace Hearthold.Common;

/// <summary>Two-dimensional OpenSimplex2 noise: the same number for the same place, on every run.</summary>
public sealed class Noise(float frequency)
{
    const ulong seed = 1337;
    const int gradient_count = 24;

    // Brings the greatest possible sum of three corners to 1.
    const double amplitude = 99.83685446303647;

    static readonly double skew = (Math.Sqrt(3) - 1) / 2;
    static readonly double unskew = (3 - Math.Sqrt(3)) / 6;
    static readonly Noise global_noise = new(120.345f);

    // Half a step off the axes, so that no ridge lines up with the map's rows.
    static readonly (double Sin, double Cos)[] gradients =
        [.. Enumerable.Range(0, gradient_count).Select(i => Math.SinCos((i + 0.5) * Math.Tau / gradient_count))];

    /// <summary>From 0 to 1, and so fine-grained that neighbouring cells are unrelated.</summary>
    public static float GetGlobalNoise(float x, float y) => global_noise.GetNoiseNormalized(x, y);

    /// <summary>From 0 to 1.</summary>
    public float GetNoiseNormalized(float x, float y) =>
        (float)Math.Clamp((Sample((double)x * frequency, (double)y * frequency) + 1) / 2, 0, 1);

    static double Sample(double x, double y)
    {
        double shift = (x + y) * skew;
        double skewed_x = x + shift, skewed_y = y + shift;
        long i = (long)Math.Floor(skewed_x), j = (long)Math.Floor(skewed_y);
        double u = skewed_x - i, v = skewed_y - j;

        double middle = u > v ? Corner(i + 1, j, u - 1, v) : Corner(i, j + 1, u, v - 1);
        return amplitude * (Corner(i, j, u, v) + middle + Corner(i + 1, j + 1, u - 1, v - 1));
    }

    /// <summary>What lattice point (i, j) adds to a place that lies (u, v) from it along the lattice.</summary>
    static double Corner(long i, long j, double u, double v)
    {
        double shift = (u + v) * unskew;
        double dx = u - shift, dy = v - shift;
        double falloff = 0.5 - dx * dx - dy * dy;
        if (falloff <= 0) return 0;

        var (sin, cos) = gradients[Mix(Mix(seed + (ulong)i) + (ulong)j) % gradient_count];
        falloff *= falloff;
        return falloff * falloff * (cos * dx + sin * dy);
    }

    static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
