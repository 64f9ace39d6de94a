using SkiaSharp;

namespace Hearthold.Engine;

sealed partial class Painter
{
    // The disc's radius in its own pixels, and half the width of the strip that is stretched into edges and middles.
    const float disc_radius = 31, thin = 0.25f;

    Sprite[]? discs;
    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKRoundRect round_rect = new();
    readonly Dictionary<(Color, Color), SKShader> gradients = [];
    readonly Dictionary<int, SKPath> sectors = [];

    /// <param name="memo">Where the pieces of a filled one are kept from frame to frame, for a shape that is drawn often.</param>
    public void RoundRect(Bounds area, float top_radius, float bottom_radius, Color color, float stroke = 0,
        QuadMemo<Rounding>? memo = null)
    {
        if (color.A <= 0 || stroke <= 0 && CutFromDisc(area, top_radius, bottom_radius, color, color, memo)) return;
        if (!BeginShape(area.Expanded(stroke))) return;
        Canvas.DrawRoundRect(Rounded(area, top_radius, bottom_radius), Paint(Tinted(color), stroke));
    }

    /// <summary>Strokes part of the outline of the circle in a square, clockwise from the top.</summary>
    /// <param name="fraction">How much of the way round it goes, 0 to 1.</param>
    public void Arc(Bounds area, float fraction, Color color, float stroke)
    {
        if (color.A <= 0 || fraction <= 0 || !BeginShape(area.Expanded(stroke))) return;
        var oval = new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);
        Canvas.DrawArc(oval, -90, 360 * Math.Min(fraction, 1), useCenter: false, Paint(Tinted(color), stroke));
    }

    /// <inheritdoc cref="RoundRect"/>
    public void GradientRoundRect(
        Bounds area, float top_radius, float bottom_radius, Color top, Color bottom, QuadMemo<Rounding>? memo = null)
    {
        if (area.Size.Y <= 0 || CutFromDisc(area, top_radius, bottom_radius, top, bottom, memo) || !BeginShape(area)) return;
        if (!gradients.TryGetValue((top, bottom), out var shader))
        {
            gradients[(top, bottom)] = shader =
                SKShader.CreateLinearGradient(new(0, -0.5f), new(0, 0.5f), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        }
        // Drawn one unit high and scaled up, so that one shader serves every size.
        float height = area.Size.Y;
        Canvas.Scale(height);
        Paint(Tinted(Color.White)).Shader = shader;
        Canvas.DrawRoundRect(
            Rounded(new(area.Center / height, area.Size / height), top_radius / height, bottom_radius / height), paint);
        paint.Shader = null;
    }

    /// <summary>
    /// Fills a rounded rectangle with pieces of the white disc, tinted: its corners, its edges and a stretched middle. They
    /// go in the batch of the sprites around them, which costs a software renderer far less than drawing shapes apart.
    /// </summary>
    /// <returns>Whether it was drawn; not while the art is loading.</returns>
    bool CutFromDisc(Bounds area, float top_radius, float bottom_radius, Color top, Color bottom, QuadMemo<Rounding>? memo)
    {
        if (Disc() is not { } disc) return false;
        var made_from = new Rounding(CurrentPlacing, DeviceSize, area, top_radius, bottom_radius, top, bottom);
        if (memo?.TryReplay(this, made_from, (disc, disc.Region, disc.Region!.Page.Shader), sprites: false) == true) return true;
        CutFromDisc(disc, area, top_radius, bottom_radius, top, bottom);
        if (memo is not null) StopKeeping();
        return true;
    }

    void CutFromDisc(Sprite disc, Bounds area, float top_radius, float bottom_radius, Color top, Color bottom)
    {
        var (min, max, size) = (area.Min, area.Max, area.Size);
        if (size.X <= 0 || size.Y <= 0) return;

        // Radii that do not fit shrink together, as they do in any rounded rectangle.
        float upper = Math.Max(top_radius, 0), lower = Math.Max(bottom_radius, 0);
        float fit = Math.Min(size.X / Math.Max(2 * Math.Max(upper, lower), 1e-3f), size.Y / Math.Max(upper + lower, 1e-3f));
        (upper, lower) = (upper * Math.Min(fit, 1), lower * Math.Min(fit, 1));

        // The disc's box runs from 0 to twice its middle, and its edge is one pixel inside the box, where its soft rim is.
        float middle = disc.Size.X / 2, rim = middle - disc_radius;
        var placing = CurrentPlacing;
        CutRow(0, middle, min.Y - upper / disc_radius * rim, min.Y + upper, upper);
        CutRow(middle - thin, middle + thin, min.Y + upper, max.Y - lower, Math.Max(upper, lower));
        CutRow(middle, 2 * middle, max.Y - lower, max.Y + lower / disc_radius * rim, lower);

        void CutRow(float from_y, float to_y, float row_top, float row_bottom, float radius)
        {
            if (row_bottom <= row_top) return;
            float overhang = radius / disc_radius * rim;
            Cut(new(0, from_y), new(middle, to_y), new(min.X - overhang, row_top), new(min.X + radius, row_bottom), radius);
            Cut(new(middle - thin, from_y), new(middle + thin, to_y), new(min.X + radius, row_top),
                new(max.X - radius, row_bottom), radius);
            Cut(new(middle, from_y), new(2 * middle, to_y), new(max.X - radius, row_top), new(max.X + overhang, row_bottom), radius);
        }

        void Cut(Vector2 from, Vector2 to, Vector2 target_min, Vector2 target_max, float radius)
        {
            if (target_max.X <= target_min.X) return;
            var scale = (target_max - target_min) / (to - from);
            Color Shade(float y) => Color.Lerp(top, bottom, Math.Clamp((y - min.Y) / size.Y, 0, 1));
            if (TryPrepare(disc, from, to, target_min - from * scale, scale, Shade(target_min.Y), placing, DeviceSize, out var quad,
                Shade(target_max.Y), level_scale: Math.Max(radius, 1) / disc_radius)) Add(quad, sprite: false);
        }
    }

    /// <summary>The disc on the page that is being batched, so as not to break the batch, or else any.</summary>
    Sprite? Disc()
    {
        if (discs is null)
        {
            if (!Art.IsListed) return null;
            discs = [.. Art.All.Where(sprite => sprite.Name.EndsWith("/disc", StringComparison.Ordinal))];
        }
        Sprite? any = null;
        var texture = Batch.Texture;
        foreach (var disc in discs)
        {
            if (disc.Region is not { Page.Shader: { } shader }) continue;
            if (shader == texture) return disc;
            any ??= disc;
        }
        return any;
    }

    /// <summary>Cuts what is drawn until <see cref="EndFill"/> to a part of a rectangle.</summary>
    public void BeginFill(Vector2 size, FillMode mode, float fill)
    {
        BeginClip(Matrix);
        var half = size / 2;
        if (mode == FillMode.FromLeft) Canvas.ClipRect(new(-half.X, -half.Y, size.X * fill - half.X, half.Y), antialias: true);
        else if (mode == FillMode.FromBottom) Canvas.ClipRect(
            new(-half.X, half.Y - size.Y * fill, half.X, half.Y), antialias: true);
        else
        {
            Canvas.Scale(half.Length());
            Canvas.ClipPath(Sector((int)(fill * 360)), antialias: true);
        }
    }

    public void EndFill()
    {
        Flush();
        Canvas.Restore();
    }

    public void BeginMask(Mask mask)
    {
        BeginClip(MatrixOf(mask.Shape));
        var shape = Rounded(new(Vector2.Zero, mask.Shape.Box?.Size ?? default), mask.Radius, mask.Radius);
        Canvas.ClipRoundRect(shape, mask.Inverted ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
    }

    void BeginClip(Matrix3x2 matrix)
    {
        Flush();
        Canvas.Save();
        SetMatrix(matrix);
    }

    bool BeginShape(Bounds area)
    {
        var (centre, reach) = OnDevice(area);
        if (IsOffScreen(centre, reach)) return false;
        if (Batch.MayOverlap(centre, reach) || OverlapsWaitingText(centre, reach)) Flush();
        SetMatrix(Matrix);
        return true;
    }

    /// <summary>The upright box around an area, with its soft edge.</summary>
    (Vector2 Centre, Vector2 Reach) OnDevice(Bounds area)
    {
        var matrix = Matrix;
        var reach =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * area.Extents.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * area.Extents.Y;
        return (Vector2.Transform(area.Center, matrix), reach + Vector2.One);
    }

    void SetMatrix(Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    SKColor Tinted(Color color) => color.Greyed(Grey).ToSkia(Alpha);

    SKPaint Paint(SKColor color, float stroke = 0)
    {
        paint.Color = color;
        paint.Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = stroke;
        return paint;
    }

    SKRoundRect Rounded(Bounds area, float top_radius, float bottom_radius)
    {
        SKPoint top = new(top_radius, top_radius), bottom = new(bottom_radius, bottom_radius);
        round_rect.SetRectRadii(new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y), [top, top, bottom, bottom]);
        return round_rect;
    }

    SKPath Sector(int degrees)
    {
        if (sectors.TryGetValue(degrees, out var known)) return known;
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(new SKRect(-1, -1, 1, 1), -90, degrees, forceMoveTo: false);
        builder.Close();
        return sectors[degrees] = builder.Detach();
    }
}
