/*
 * Holds a colour as four float channels and derives others from it. Lightening, darkening and
 * greying all go through Lerp towards a target that has the same alpha, so opacity stays as it
 * was. Channels are not clamped until ToSkia turns them into bytes.
 */
using System.Globalization;
using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>Channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>From "#rrggbb".</summary>
    public static Color Hex(string hex)
    {
        int value = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new((value >> 16 & 255) / 255f, (value >> 8 & 255) / 255f, (value & 255) / 255f);
    }

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    internal Color Greyed(float amount)
    {
        float light = 0.299f * R + 0.587f * G + 0.114f * B;
        return Lerp(this, new(light, light, light, A), amount);
    }

    internal SKColor ToSkia(float alpha = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * alpha));

    /// <summary>
    /// The cast truncates, so the added half rounds to the nearest step: 0.5 becomes 127.5 + 0.5 =
    /// 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
