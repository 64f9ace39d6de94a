/*
 * Holds a frame as RGBA bytes, four to a pixel and row after row from the top, to be read by pixel
 * or saved as a PNG.
 */
using SkiaSharp;

namespace Hearthold.Sdl;

/// <summary>The pixels of a frame.</summary>
public sealed class Picture(int width, int height, byte[] rgba)
{
    public int Width => width;
    public int Height => height;
    public ReadOnlySpan<byte> Rgba => rgba;

    /// <summary>From the upper left corner.</summary>
    public Color this[int x, int y]
    {
        get
        {
            // In a picture 10 wide, pixel (3, 2) starts at byte (2 * 10 + 3) * 4 = 92.
            int at = (y * width + x) * 4;
            return new(rgba[at] / 255f, rgba[at + 1] / 255f, rgba[at + 2] / 255f);
        }
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), rgba);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
