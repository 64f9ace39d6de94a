using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>
/// Texts drawn once into a texture of their own, exactly as they show on the device, and from then on drawn as quads in
/// one batch. The renderer lays out and shades every text that it is given anew in every frame, which costs many times
/// what a quad does, and nearly all texts look the same from one frame to the next.
/// </summary>
/// <remarks>
/// A text is kept once it has shown alike in two frames running, so that one that grows or moves by fractions of a pixel
/// is drawn as before until it settles. When the page is full, the texts that do not fit are drawn as before, and the
/// page is emptied at the start of a later frame.
/// </remarks>
sealed unsafe class TextPage(GlTextures textures)
{
    const int width = 1024, height = 512, widest = 512, tallest = 256, gap = 1;

    // Emptied no oftener than this, so that texts too many for the page are drawn as before rather than again and again.
    const int frames_between_emptying = 60;

    readonly Dictionary<Look, Slot> slots = [];
    HashSet<Look> asked_before = [], asked_now = [];
    uint texture;
    SKShader? shader;
    int shelf_x, shelf_y, shelf_height, frame, emptied = -frames_between_emptying;
    bool full;

    /// <summary>
    /// A text's glyphs as they fall on the device, apart from whole pixels of offset. The shade is the colour without its
    /// opacity, because the renderer shapes the edges of letters by how light they are.
    /// </summary>
    readonly record struct Look(SKTextBlob Blob, Vector2 Corner, Vector2 Scale, Vector2 Phase, float Stroke, SKColor Shade)
    {
        // The same glyphs are the same object; a text that changes makes new ones.
        public bool Equals(Look other) => ReferenceEquals(Blob, other.Blob) && Corner == other.Corner
            && Scale == other.Scale && Phase == other.Phase && Stroke == other.Stroke && Shade == other.Shade;

        public override int GetHashCode() =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(Blob), Corner, Scale, Phase, Stroke, Shade);
    }

    readonly record struct Int2(int X, int Y)
    {
        public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);
    }

    /// <summary>Where a kept text lies on the page, and its upper left corner on the device, before the whole pixels.</summary>
    readonly record struct Slot(Vector2 Texel, Vector2 Size, Vector2 Corner);

    /// <summary>Where kept texts are drawn from.</summary>
    public SKShader? Shader => shader;

    public void BeginFrame()
    {
        (asked_before, asked_now) = (asked_now, asked_before);
        asked_now.Clear();
        frame++;
        if (!full || frame - emptied < frames_between_emptying) return;

        // What was drawn from the page before must be drawn before the page is written over.
        textures.Submit();
        slots.Clear();
        (shelf_x, shelf_y, shelf_height, full, emptied) = (0, 0, 0, false, frame);
    }

    /// <summary>Finds a text on the page, drawing it there if it has shown alike before.</summary>
    /// <returns>Whether it is on the page, and where it goes on the device: <paramref name="origin"/> and
    /// <paramref name="size"/>, with the texels from <paramref name="texel_min"/> to <paramref name="texel_max"/>.</returns>
    /// <param name="in_colour">Whether it is kept in its own colours, for glyphs such as emoji that no tint may change.</param>
    public bool TryPlace(SKTextBlob blob, Vector2 corner, in Matrix3x2 matrix, float stroke, SKColor color, bool in_colour,
        SKPaint paint, out Vector2 origin, out Vector2 size, out Vector2 texel_min, out Vector2 texel_max)
    {
        (origin, size, texel_min, texel_max) = (default, default, default, default);

        // Only upright texts at a positive scale, which a texel to a pixel shows exactly.
        if (matrix.M12 != 0 || matrix.M21 != 0 || matrix.M11 <= 0 || matrix.M22 <= 0) return false;
        var whole = new Vector2(MathF.Floor(matrix.M31), MathF.Floor(matrix.M32));
        var look = new Look(blob, corner, new(matrix.M11, matrix.M22), new Vector2(matrix.M31, matrix.M32) - whole, stroke,
            color.WithAlpha(255));
        if (!slots.TryGetValue(look, out var slot))
        {
            bool settled = asked_before.Contains(look);
            asked_now.Add(look);
            if (!settled || full || !TryDraw(look, in_colour, paint, out slot)) return false;
        }
        (origin, size, texel_min, texel_max) = (slot.Corner + whole, slot.Size, slot.Texel, slot.Texel + slot.Size);
        return true;
    }

    bool TryDraw(in Look look, bool in_colour, SKPaint paint, out Slot slot)
    {
        slot = default;
        var matrix = new SKMatrix(look.Scale.X, 0, look.Phase.X, 0, look.Scale.Y, look.Phase.Y, 0, 0, 1);
        float reach = look.Stroke + 1;
        var local = look.Blob.Bounds;
        local = new(local.Left + look.Corner.X - reach, local.Top + look.Corner.Y - reach,
            local.Right + look.Corner.X + reach, local.Bottom + look.Corner.Y + reach);
        var bounds = matrix.MapRect(local);
        int left = (int)MathF.Floor(bounds.Left), top = (int)MathF.Floor(bounds.Top);
        int w = (int)MathF.Ceiling(bounds.Right) - left, h = (int)MathF.Ceiling(bounds.Bottom) - top;
        if (w <= 0 || h <= 0 || w > widest || h > tallest) return false;

        using var pixels = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.SetMatrix(SKMatrix.CreateTranslation(-left, -top).PreConcat(matrix));
            paint.Color = look.Shade;
            paint.Style = look.Stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
            paint.StrokeWidth = look.Stroke;
            canvas.DrawText(look.Blob, look.Corner.X, look.Corner.Y, paint);
        }

        // Only the pixels that the letters touch are kept: a line's box is mostly empty, and drawing it costs as much.
        var (ink_min, ink_max) = Whiten(pixels, in_colour);
        var ink = ink_max - ink_min;
        if (ink.X <= 0 || ink.Y <= 0)
        {
            slots[look] = slot;
            return true;
        }
        if (!TryFind(ink.X, ink.Y, out int x, out int y))
        {
            full = true;
            return false;
        }
        if (texture == 0)
        {
            texture = textures.Create(width, height);
            using var image = textures.Finish(texture, width, height);
            shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        }
        using (var inked = new SKBitmap(new SKImageInfo(ink.X, ink.Y, SKColorType.Rgba8888, SKAlphaType.Premul)))
        {
            Span<uint> from = Pixels(pixels), to = Pixels(inked);
            for (int row = 0; row < ink.Y; row++)
            {
                from.Slice((ink_min.Y + row) * w + ink_min.X, ink.X).CopyTo(to.Slice(row * ink.X, ink.X));
            }
            textures.Write(texture, x, y, inked);
        }
        slot = new(new(x, y), new(ink.X, ink.Y), new(left + ink_min.X, top + ink_min.Y));
        slots[look] = slot;
        return true;
    }

    static Span<uint> Pixels(SKBitmap bitmap) => new((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height);

    /// <summary>Leaves only how much of each pixel the letters cover, which the batch tints, unless they keep their colours.</summary>
    /// <returns>The corners of the pixels that they cover at all, the upper left one within and the lower right beyond.</returns>
    static (Int2 Min, Int2 Max) Whiten(SKBitmap bitmap, bool keep_colours)
    {
        var pixels = Pixels(bitmap);
        int w = bitmap.Width;
        Int2 min = new(w, bitmap.Height), max = default;
        for (int at = 0; at < pixels.Length; at++)
        {
            uint cover = pixels[at] >> 24;
            if (!keep_colours) pixels[at] = cover * 0x01010101u;
            if (cover == 0) continue;
            int x = at % w, y = at / w;
            (min, max) = (new(Math.Min(min.X, x), Math.Min(min.Y, y)), new(Math.Max(max.X, x + 1), Math.Max(max.Y, y + 1)));
        }
        return (min, max);
    }

    /// <summary>Room on the page, on shelves of rows.</summary>
    bool TryFind(int w, int h, out int x, out int y)
    {
        if (shelf_x + w > width)
        {
            (shelf_x, shelf_y, shelf_height) = (0, shelf_y + shelf_height + gap, 0);
        }
        (x, y) = (shelf_x, shelf_y);
        if (y + h > height) return false;
        shelf_x += w + gap;
        shelf_height = Math.Max(shelf_height, h);
        return true;
    }
}
