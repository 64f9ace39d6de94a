namespace Hearthold.Engine;

/// <summary>A rounded rectangle that fills its object's rectangle.</summary>
public sealed class Panel : Renderer, IMeasured, IFillable
{
    public float Radius { get; set; }

    /// <summary>The lower corners' radius, where it differs.</summary>
    public float? BottomRadius { get; set; }

    /// <summary>Fades to this colour towards the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The height of the drop edge that shows beneath it.</summary>
    public float Edge { get; set; }
    public Color EdgeColor { get; set; } = Color.Black.WithAlpha(0.15f);

    /// <summary>The width of a line just inside its outline. With a radial fill, that makes a progress ring.</summary>
    public float Border { get; set; }
    public Color BorderColor { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>How much of it shows, 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    Painter.QuadMemo<Painter.Rounding>? edge, body;

    public Panel WithEdge(float height, Color color)
    {
        (Edge, EdgeColor) = (height, color);
        return this;
    }

    public Panel WithBorder(float width, Color color)
    {
        (Border, BorderColor) = (width, color);
        return this;
    }

    public Panel WithFill(FillMode mode, float fill = 1)
    {
        (FillMode, Fill) = (mode, fill);
        return this;
    }

    Vector2 IMeasured.Measure(Vector2 room) => Vector2.Zero;

    internal override void Draw(Painter painter)
    {
        if (Fill <= 0) return;
        var area = new Bounds(Vector2.Zero, BoxSize);
        float lower = BottomRadius ?? Radius;

        if (Fill < 1 && FillMode == FillMode.Radial && IsRing(area))
        {
            painter.Arc(area.Expanded(-Border), Fill, BorderColor, Border);
            return;
        }

        // A bar keeps its round end as it grows; anything else is cut.
        bool cut = Fill < 1 && FillMode != FillMode.FromLeft;
        if (cut) painter.BeginFill(area.Size, FillMode, Fill);
        else if (Fill < 1)
        {
            float width = float.Lerp(Math.Min(2 * Radius, Math.Min(area.Size.X, area.Size.Y)), area.Size.X, Fill);
            area = new(new((width - area.Size.X) / 2, 0), area.Size with { X = width });
        }

        if (Edge > 0) DrawEdge(painter, area, lower);
        body ??= new();
        if (BottomColor is { } bottom) painter.GradientRoundRect(area, Radius, lower, Color, bottom, body);
        else painter.RoundRect(area, Radius, lower, Color, memo: body);
        if (Border > 0) painter.RoundRect(area.Expanded(-Border), Radius - Border / 2, lower - Border / 2, BorderColor, Border);
        if (cut) painter.EndFill();
    }

    /// <summary>
    /// Whether only a circle's outline shows. Filling round, that is a stroked arc, which costs far less than cutting the
    /// circle by a sector: a software renderer masks the cut on the processor and uploads the mask each frame.
    /// </summary>
    bool IsRing(Bounds area) => Border > 0 && Color.A <= 0 && (BottomColor?.A ?? 0) <= 0 && Edge <= 0
        && area.Size.X == area.Size.Y && Radius * 2 >= area.Size.X && (BottomRadius ?? Radius) * 2 >= area.Size.X;

    /// <summary>Of a tall panel's edge only the foot shows, and filling the rest costs a software renderer dearly.</summary>
    void DrawEdge(Painter painter, Bounds area, float lower_radius)
    {
        float foot = lower_radius + 2 * Edge;
        edge ??= new();
        if (area.Size.Y < 2 * foot + Radius || Color.A < 1)
        {
            painter.RoundRect(
                area with { Center = area.Center + new Vector2(0, Edge) }, Radius, lower_radius, EdgeColor, memo: edge);
            return;
        }
        var centre = new Vector2(area.Center.X, area.Max.Y + Edge - foot / 2);
        painter.RoundRect(new(centre, area.Size with { Y = foot }), 0, lower_radius, EdgeColor, memo: edge);
    }
}
