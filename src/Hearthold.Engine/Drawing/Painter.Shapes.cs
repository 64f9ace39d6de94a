using SkiaSharp;

namespace Hearthold.Engine;

sealed partial class Painter
{
    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKRoundRect round_rect = new();
    readonly Dictionary<(Color, Color), SKShader> gradients = [];
    readonly Dictionary<int, SKPath> sectors = [];

    public void RoundRect(Bounds area, float top_radius, float bottom_radius, Color color, float stroke = 0)
    {
        if (color.A <= 0 || !BeginShape(area.Expanded(stroke))) return;
        Canvas.DrawRoundRect(Rounded(area, top_radius, bottom_radius), Paint(Tinted(color), stroke));
    }

    public void GradientRoundRect(Bounds area, float top_radius, float bottom_radius, Color top, Color bottom)
    {
        if (area.Size.Y <= 0 || !BeginShape(area)) return;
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
