using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>Collects textured quads, in device pixels, and draws each run that shares a texture in one call.</summary>
sealed unsafe partial class SpriteBatch
{
    const int capacity = 8192, grey_steps = 20, most_worth_checking = 32;

    readonly Vector2[] positions = new Vector2[capacity * 4], texels = new Vector2[capacity * 4];
    readonly uint[] colors = new uint[capacity * 4];
    readonly ushort[] indices =
        [.. Enumerable.Range(0, capacity * 6).Select(i => (ushort)(i / 6 * 4 + (i % 6 < 3 ? i % 6 : i % 6 - 2)))];
    readonly SKColorFilter?[] grey_filters = new SKColorFilter[grey_steps + 1];
    readonly SKPaint paint = new();
    SKShader? texture;
    int count, grey_step;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Sprites drawn since it was last reset.</summary>
    public int Total { get; set; }

    /// <summary>The texture of the quads that are waiting, if any are.</summary>
    public SKShader? Texture => count > 0 ? texture : null;

    /// <param name="below">The colour of the lower corners, which the quad fades to.</param>
    /// <param name="counted">Whether it counts as a sprite in <see cref="Total"/>, which a piece of a shape does not.</param>
    public void Add(SKShader shader, float grey, Vector2 corner, Vector2 across, Vector2 down, Vector2 texel_min,
        Vector2 texel_max, SKColor color, SKColor below, bool counted = true)
    {
        int step = (int)(grey * grey_steps + 0.5f);
        if (shader != texture || step != grey_step || count == capacity) Flush();
        (texture, grey_step) = (shader, step);

        int at = count++ * 4;
        (positions[at], positions[at + 1], positions[at + 2], positions[at + 3]) =
            (corner, corner + across, corner + down, corner + across + down);
        (texels[at], texels[at + 1], texels[at + 2], texels[at + 3]) =
            (texel_min, new(texel_max.X, texel_min.Y), new(texel_min.X, texel_max.Y), texel_max);
        (colors[at], colors[at + 1], colors[at + 2], colors[at + 3]) = ((uint)color, (uint)color, (uint)below, (uint)below);
        if (counted) Total++;
    }

    /// <summary>Whether a quad that is still waiting may touch an upright box.</summary>
    public bool MayOverlap(Vector2 centre, Vector2 reach)
    {
        if (count > most_worth_checking) return true;
        for (int at = 0; at < count * 4; at += 4)
        {
            var quad_reach = (Vector2.Abs(positions[at + 1] - positions[at]) + Vector2.Abs(positions[at + 2] - positions[at])) / 2;
            if (Vector2.LessThanAll(Vector2.Abs((positions[at] + positions[at + 3]) / 2 - centre), quad_reach + reach)) return true;
        }
        return false;
    }

    public void Flush()
    {
        if (count == 0) return;
        paint.Shader = texture;
        paint.ColorFilter = grey_step == 0 ? null : grey_filters[grey_step] ??= GreyFilter((float)grey_step / grey_steps);
        Canvas.ResetMatrix();
        fixed (void* position = positions, texel = texels, color = colors, index = indices)
        {
            nint vertices = sk_vertices_make_copy((int)SKVertexMode.Triangles, count * 4, position, texel, color, count * 6, index);
            sk_canvas_draw_vertices(Canvas.Handle, vertices, (int)SKBlendMode.Modulate, paint.Handle);
            sk_vertices_unref(vertices);
        }
        count = 0;
    }

    static SKColorFilter GreyFilter(float amount)
    {
        float keep = 1 - amount, r = 0.299f * amount, g = 0.587f * amount, b = 0.114f * amount;
        return SKColorFilter.CreateColorMatrix([r + keep, g, b, 0, 0, r, g + keep, b, 0, 0, r, g, b + keep, 0, 0, 0, 0, 0, 1, 0]);
    }

    // The managed wrappers want arrays of the exact length and make an object a call, which would be garbage every frame.
    [LibraryImport("libSkiaSharp")]
    private static partial nint sk_vertices_make_copy(
        int mode, int count, void* positions, void* texels, void* colors, int index_count, void* indices);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_canvas_draw_vertices(nint canvas, nint vertices, int blend_mode, nint paint);

    [LibraryImport("libSkiaSharp")]
    private static partial void sk_vertices_unref(nint vertices);
}
