namespace Hearthold.Common;

/// <summary>
/// Two-dimensional OpenSimplex2 noise with seed 1337, in single precision: the same number for the same place on every
/// run and every device, since other players' looks and the care areas are chosen from it.
/// </summary>
public sealed class Noise(float frequency)
{
    const int seed = 1337;
    const int prime_x = 501125321;
    const int prime_y = 1136930381;
    const int hash_multiplier = 0x27d4eb2d;

    const float sqrt3 = 1.7320508075688772935274463415059f;
    const float skew = 0.5f * (sqrt3 - 1);
    const float unskew = (3 - sqrt3) / 6;

    // Brings the greatest possible sum of three corners to 1.
    const float amplitude = 99.83685446303647f;

    static readonly Noise global_noise = new(120.345f);

    // 128 directions, looked up by seven bits of a corner's hash: the 24 at 7.5 + 15k degrees five times over, then the
    // eight at 22.5 + 45k degrees. Each is (sin, cos) of its angle.
    static readonly float[] gradients =
    [
        .. Enumerable.Range(0, 120).SelectMany(k => Direction(7.5 + 15 * (k % 24))),
        .. Enumerable.Range(0, 8).SelectMany(k => Direction(22.5 + 45 * k)),
    ];

    /// <summary>From 0 to 1, and so fine-grained that neighbouring cells are unrelated.</summary>
    public static float GetGlobalNoise(float x, float y) => global_noise.GetNoiseNormalized(x, y);

    /// <summary>From 0 to 1.</summary>
    public float GetNoiseNormalized(float x, float y) => (GetNoise(x, y) + 1) * 0.5f;

    /// <summary>From −1 to 1.</summary>
    public float GetNoise(float x, float y)
    {
        x *= frequency;
        y *= frequency;
        float shift = (x + y) * skew;
        return Sample(x + shift, y + shift);
    }

    static float Sample(float x, float y)
    {
        int i = Floor(x), j = Floor(y);
        float u = x - i, v = y - j;
        float t = (u + v) * unskew;
        float x0 = u - t, y0 = v - t;
        i = unchecked(i * prime_x);
        j = unchecked(j * prime_y);

        float a = 0.5f - x0 * x0 - y0 * y0;
        float sum = a <= 0 ? 0 : a * a * (a * a) * Gradient(i, j, x0, y0);

        // The far corner's falloff follows from the near one's without a second distance.
        float c = 2 * (1 - 2 * unskew) * (1 / unskew - 2) * t + (-2 * (1 - 2 * unskew) * (1 - 2 * unskew) + a);
        if (c > 0)
            sum += c * c * (c * c) * Gradient(unchecked(i + prime_x), unchecked(j + prime_y), x0 + (2 * unskew - 1), y0 + (2 * unskew - 1));

        float x1, y1;
        int i1 = i, j1 = j;
        if (y0 > x0)
        {
            (x1, y1) = (x0 + unskew, y0 + (unskew - 1));
            j1 = unchecked(j + prime_y);
        }
        else
        {
            (x1, y1) = (x0 + (unskew - 1), y0 + unskew);
            i1 = unchecked(i + prime_x);
        }
        float b = 0.5f - x1 * x1 - y1 * y1;
        if (b > 0) sum += b * b * (b * b) * Gradient(i1, j1, x1, y1);

        return sum * amplitude;
    }

    static float Gradient(int primed_x, int primed_y, float dx, float dy)
    {
        int hash = unchecked((seed ^ primed_x ^ primed_y) * hash_multiplier);
        hash ^= hash >> 15;
        hash &= 127 << 1;
        return dx * gradients[hash] + dy * gradients[hash | 1];
    }

    // Negative whole numbers go one further down; the noise is the same from either side of a lattice line.
    static int Floor(float value) => value >= 0 ? (int)value : (int)value - 1;

    static float[] Direction(double degrees)
    {
        var (sin, cos) = Math.SinCos(degrees * Math.PI / 180);
        return [(float)sin, (float)cos];
    }
}
