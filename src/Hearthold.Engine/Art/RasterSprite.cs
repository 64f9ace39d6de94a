/*
 * Draws one sprite's SVG into a temporary bitmap and keeps a copy of the painted rectangle alone.
 * Density and Area record how that rectangle maps back to logical pixels, which AtlasRegion needs
 * to place it. Whoever creates the object owns its image, and disposes of it.
 */
using SkiaSharp;
using Svg.Skia;

namespace Hearthold.Engine;

/// <summary>A sprite's pixels, cut to the part that has any.</summary>
public sealed class RasterSprite : IDisposable
{
    const float usual_density = 2;

    /// <param name="sharpness">1 on an ordinary display, more on a dense one.</param>
    public RasterSprite(Sprite sprite, float sharpness = 1)
    {
        Sprite = sprite;
        // Rounded to whole pixels, after which Density is worked out again so that the drawing
        // fills the bitmap: 10.3 logical pixels at 2 become 21, a density of about 2.04.
        var size = Vector2.Round(
            sprite.Size * sharpness * (sprite.Tag("density") is { } tag ? SvgSheets.Numbers(tag)[0] : usual_density));
        Density = size / sprite.Size;

        using var whole = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(whole))
        using (var svg = new SKSvg())
        {
            canvas.Clear();
            canvas.Scale(Density.X, Density.Y);
            canvas.DrawPicture(svg.FromSvg(Art.Sheets.Expand(sprite.Drawing)));
        }
        Area = PaintedArea(whole);
        using var pixmap = whole.PeekPixels();
        using var painted = pixmap.ExtractSubset(Area)!;
        // Copied, since the bitmap behind the subset is disposed when the constructor ends.
        Image = SKImage.FromPixelCopy(painted);
    }

    public Sprite Sprite { get; }
    public (int Width, int Height) PixelSize => (Area.Width, Area.Height);

    internal Vector2 Density { get; }
    internal SKRectI Area { get; }
    internal SKImage Image { get; }

    /// <summary>Red, green, blue and alpha, not premultiplied.</summary>
    public byte[] CopyPixels()
    {
        using var copy = new SKBitmap(Image.Info.WithAlphaType(SKAlphaType.Unpremul));
        Image.ReadPixels(copy.Info, copy.GetPixels());
        return copy.Bytes;
    }

    public void Dispose() => Image.Dispose();

    static SKRectI PaintedArea(SKBitmap bitmap)
    {
        // Compares a pixel at a time as one number; premultiplied, a fully clear one is 0.
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // Left and top are inclusive, right and bottom exclusive; a top of -1 means that no
        // painted row has been found.
        int width = bitmap.Width, left = width, right = 0, top = -1, bottom = 0;
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
            if (top < 0) top = y;
            (left, right, bottom) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        // A clear margin keeps the edges soft when the sprite is turned or small.
        return top < 0 ? new(0, 0, 1, 1) : SKRectI.Intersect(new(left - 2, top - 2, right + 2, bottom + 2), bitmap.Info.Rect);
    }
}
