using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>What renderers draw with: their own pixels, y downward, faded and greyed as their place in the tree says.</summary>
sealed partial class Painter
{
    public SpriteBatch Batch { get; } = new();
    public Vector2 DeviceSize { get; set; }

    /// <summary>From the world's pixels to the device's.</summary>
    public Matrix3x2 View { get; set; }
    public Matrix3x2 Matrix { get; set; }
    public float Alpha { get; set; }
    public float Grey { get; set; }

    /// <summary>
    /// Device pixels to one of the renderer's, leaving animation aside so that a pop-in keeps to one level of detail.
    /// </summary>
    public float Detail { get; set; }

    /// <summary>Device pixels that sprites have covered since it was last reset. A turned one counts only roughly.</summary>
    public float SpriteArea { get; set; }

    SKCanvas Canvas => Batch.Canvas;

    public Matrix3x2 MatrixOf(SceneObject target) =>
        target.LocalToParentPixels(target.Pose) * (target.Parent is { } parent ? MatrixOf(parent) : View);

    /// <summary>The part of the renderer's plane that is on screen.</summary>
    public (Vector2 Min, Vector2 Max) VisibleArea()
    {
        if (!Matrix3x2.Invert(Matrix, out var inverse)) return default;
        var centre = Vector2.Transform(DeviceSize / 2, inverse);
        var reach = (Vector2.Abs(new(inverse.M11, inverse.M12)) * DeviceSize.X
            + Vector2.Abs(new(inverse.M21, inverse.M22)) * DeviceSize.Y) / 2;
        return (centre - reach, centre + reach);
    }

    /// <summary>Draws a sprite with the upper left corner of its box at <paramref name="corner"/>.</summary>
    public void Sprite(Sprite sprite, Vector2 corner, Vector2 scale, Color color) =>
        SpritePart(sprite, Vector2.Zero, sprite.Size, corner, scale, color);

    public void SpritePart(Sprite sprite, Vector2 from, Vector2 to, Vector2 corner, Vector2 scale, Color color)
    {
        if (TryPrepare(sprite, from, to, corner, scale, color, CurrentPlacing, DeviceSize, out var quad)) Add(quad);
    }

    public Placing CurrentPlacing => new(Matrix, Detail, Alpha, Grey);

    public void Place(in Placing placing) => (Matrix, Detail, Alpha, Grey) = placing;

    /// <summary>Draws a quad that was made ready beforehand.</summary>
    /// <param name="sprite">Whether it counts as a sprite, which a piece of a shape does not.</param>
    public void Add(in Quad quad, bool sprite = true)
    {
        if (OverlapsWaitingText(quad.Centre, quad.Reach)) Flush();
        keeping?.Keep(quad);
        if (sprite) SpriteArea += quad.Area;
        Batch.Add(quad.Shader, quad.Grey, quad.Origin, quad.Across, quad.Down, quad.TexelMin, quad.TexelMax, quad.Color,
            quad.Below, sprite);
    }

    /// <summary>
    /// Works out where a part of a sprite goes on the device, and from which level of detail, without drawing it. It
    /// changes nothing, so any thread may call it.
    /// </summary>
    /// <returns>Whether there is anything to draw: the sprite is loaded, and the part is on screen.</returns>
    /// <param name="below">The colour of the part's lower edge, where it fades.</param>
    /// <param name="level_scale">What picks the level of detail, where that is not the larger of the two scales.</param>
    public static bool TryPrepare(Sprite sprite, Vector2 from, Vector2 to, Vector2 corner, Vector2 scale, Color color,
        in Placing placing, Vector2 device_size, out Quad quad, Color? below = null, float level_scale = 0)
    {
        quad = default;
        if (sprite.Region is not { Page.Shader: { } shader } region) return false;
        from = Vector2.MaxNative(from, region.Min);
        to = Vector2.MinNative(to, region.Max);
        if (from.X >= to.X || from.Y >= to.Y) return false;

        var matrix = placing.Matrix;
        var size = (to - from) * scale;
        var origin = Vector2.Transform(corner + from * scale, matrix);
        Vector2 across = new Vector2(matrix.M11, matrix.M12) * size.X, down = new Vector2(matrix.M21, matrix.M22) * size.Y;
        Vector2 centre = origin + (across + down) / 2, reach = (Vector2.Abs(across) + Vector2.Abs(down)) / 2;
        if (IsOffScreen(centre, reach, device_size)) return false;
        var covered =
            Vector2.ClampNative(origin + across + down, default, device_size) - Vector2.ClampNative(origin, default, device_size);

        // The finest level that has at most two texels to a pixel, which linear filtering still averages cleanly.
        int level = 0;
        float texels_per_pixel = region.Density.X / (placing.Detail * (level_scale > 0 ? level_scale : Math.Max(scale.X, scale.Y)));
        for (; texels_per_pixel > 2.01f && level < region.Levels.Length - 1; texels_per_pixel /= 2) level++;
        Vector2 texel = region.Levels[level].Corner, density = region.Density / (1 << level);
        Vector2 texel_min = texel + (from - region.Min) * density, texel_max = texel + (to - region.Min) * density;
        var bottom = below ?? color;
        if (!TrimToScreen(ref origin, ref across, ref down, ref texel_min, ref texel_max, ref color, ref bottom, device_size))
            return false;
        (centre, reach) = (origin + (across + down) / 2, (Vector2.Abs(across) + Vector2.Abs(down)) / 2);
        quad = new(shader, placing.Grey, origin, across, down, texel_min, texel_max, color.ToSkia(placing.Alpha),
            bottom.ToSkia(placing.Alpha), centre, reach, Math.Abs(covered.X * covered.Y));
        return true;
    }

    /// <summary>
    /// Cuts an upright quad that crosses the screen's edge down to the part on screen. The driver would otherwise clip it
    /// itself, and a single clipped triangle sends the whole draw down its slow path.
    /// </summary>
    /// <returns>Whether any of it is left.</returns>
    static bool TrimToScreen(ref Vector2 origin, ref Vector2 across, ref Vector2 down, ref Vector2 texel_min,
        ref Vector2 texel_max, ref Color top, ref Color bottom, Vector2 device_size)
    {
        if (across.Y != 0 || down.X != 0) return true;
        var far = origin + across + down;
        if (Vector2.GreaterThanOrEqualAll(Vector2.MinNative(origin, far), default)
            && Vector2.LessThanOrEqualAll(Vector2.MaxNative(origin, far), device_size)) return true;

        // How far along the quad, from its origin, the screen begins and ends.
        var size = new Vector2(across.X, down.Y);
        if (size.X == 0 || size.Y == 0) return false;
        var start = Vector2.Clamp(Vector2.MinNative(-origin / size, (device_size - origin) / size), Vector2.Zero, Vector2.One);
        var end = Vector2.Clamp(Vector2.MaxNative(-origin / size, (device_size - origin) / size), Vector2.Zero, Vector2.One);
        if (start.X >= end.X || start.Y >= end.Y) return false;

        var texels = texel_max - texel_min;
        (origin, across, down) = (origin + size * start, across * (end.X - start.X), down * (end.Y - start.Y));
        (texel_min, texel_max) = (texel_min + texels * start, texel_min + texels * end);
        if (top != bottom) (top, bottom) = (Color.Lerp(top, bottom, start.Y), Color.Lerp(top, bottom, end.Y));
        return true;
    }

    bool IsOffScreen(Vector2 centre, Vector2 reach) => IsOffScreen(centre, reach, DeviceSize);

    static bool IsOffScreen(Vector2 centre, Vector2 reach, Vector2 device_size) => centre.X + reach.X < 0
        || centre.Y + reach.Y < 0 || centre.X - reach.X > device_size.X || centre.Y - reach.Y > device_size.Y;

    /// <summary>Where a renderer is drawn, and how, as its place in the tree says.</summary>
    public readonly record struct Placing(Matrix3x2 Matrix, float Detail, float Alpha, float Grey);

    /// <summary>A sprite's quad on the device, ready for the batch.</summary>
    public readonly record struct Quad(SKShader Shader, float Grey, Vector2 Origin, Vector2 Across, Vector2 Down,
        Vector2 TexelMin, Vector2 TexelMax, SKColor Color, SKColor Below, Vector2 Centre, Vector2 Reach, float Area);
}
