/*
 * Draws a sprite in its box in the way that the mode names. Draw works out the size, clips to the
 * filled part when less than all shows, and hands over to the method for the mode; Fit and Stretch
 * share the plain call. Coordinates start from the middle of the box, so corners lie at minus half
 * the size. The layout learns the size from Measure, and is invalidated only when a new sprite's
 * size differs.
 */
namespace Hearthold.Engine;

/// <summary>A picture in its object's rectangle, which is the picture's own size unless the layout gives another.</summary>
public sealed class Image : Renderer, IMeasured, IFillable
{
    public Sprite? Sprite
    {
        get;
        set
        {
            bool resized = field?.Size != value?.Size;
            field = value;
            if (resized) LayoutIfAttached()?.Invalidate();
        }
    }

    public ImageMode Mode { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>The most that a trimmed picture is enlarged.</summary>
    public float MaxScale { get; set; } = float.PositiveInfinity;

    /// <summary>How much of it shows, 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    Painter.QuadMemo<Painter.Tiling>? tiles;

    /// <summary>
    /// Shrinks to fit the room but never enlarges: 100 by 50 in a room of 50 by 50 measures 50 by
    /// 25.
    /// </summary>
    Vector2 IMeasured.Measure(Vector2 room) => Sprite is { } sprite ? sprite.Size * Math.Min(1, FitScale(sprite, room)) : default;

    internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || Fill <= 0) return;
        var size = Mode == ImageMode.Fit ? sprite.Size * FitScale(sprite, BoxSize) : BoxSize;
        if (Fill < 1) painter.BeginFill(size, FillMode, Fill);
        if (Mode == ImageMode.Sliced) DrawSliced(painter, sprite, size);
        else if (Mode == ImageMode.Tiled) DrawTiled(painter, sprite, size);
        else if (Mode == ImageMode.Trimmed) DrawTrimmed(painter, sprite, size);
        else painter.Sprite(sprite, -size / 2, size / sprite.Size, Color);
        if (Fill < 1) painter.EndFill();
    }

    static float FitScale(Sprite sprite, Vector2 room) => Math.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y);

    void DrawTrimmed(Painter painter, Sprite sprite, Vector2 size)
    {
        if (sprite.Region is not { } painted) return;
        var room = size / (painted.Max - painted.Min);
        float scale = Math.Min(MaxScale, Math.Min(room.X, room.Y));
        // Puts the middle of the painted part, not of the whole sprite, at the origin.
        painter.Sprite(sprite, -(painted.Min + painted.Max) / 2 * scale, new(scale), Color);
    }

    void DrawSliced(Painter painter, Sprite sprite, Vector2 size)
    {
        var border = new Vector2(sprite.Slice);
        // In a box narrower than two borders each is squeezed to half of it, which leaves the
        // middle column empty.
        var drawn_border = Vector2.Min(border, size / 2);
        ReadOnlySpan<Vector2> source = [Vector2.Zero, border, sprite.Size - border, sprite.Size];
        ReadOnlySpan<Vector2> target = [-size / 2, drawn_border - size / 2, size / 2 - drawn_border, size / 2];
        for (int i = 0; i < 9; i++)
        {
            int x = i % 3, y = i / 3;
            Vector2 from = new(source[x].X, source[y].Y), to = new(source[x + 1].X, source[y + 1].Y);
            Vector2 corner = new(target[x].X, target[y].Y),
                scale = (new Vector2(target[x + 1].X, target[y + 1].Y) - corner) / (to - from);
            // SpritePart wants the corner of the whole sprite, so the part's own scaled offset is
            // taken off.
            painter.SpritePart(sprite, from, to, corner - from * scale, scale, Color);
        }
    }

    void DrawTiled(Painter painter, Sprite sprite, Vector2 size)
    {
        tiles ??= new();
        var art = (sprite, sprite.Region, sprite.Region?.Page.Shader);
        if (tiles.TryReplay(painter, new(painter.CurrentPlacing, painter.DeviceSize, size, Color), art, sprites: true)) return;

        // Only the tiles on screen: the rectangle may be as large as a whole area of the map.
        var (seen_min, seen_max) = painter.VisibleArea();
        // Steps back to a tile's edge: a view that begins at 250 with tiles of 100 starts at 200.
        var first = Vector2.Max(Vector2.Zero, Vector2.Truncate((seen_min + size / 2) / sprite.Size)) * sprite.Size;
        var end = Vector2.Min(size, seen_max + size / 2);
        for (float y = first.Y; y < end.Y; y += sprite.Size.Y)
        {
            for (float x = first.X; x < end.X; x += sprite.Size.X)
            {
                var corner = new Vector2(x, y);
                // The part ends where the rectangle does, so the last row and column are cut off
                // at its edge.
                painter.SpritePart(sprite, Vector2.Zero, size - corner, corner - size / 2, Vector2.One, Color);
            }
        }
        // The memo records the quads added since TryReplay, and can replay them only once this has
        // marked it filled.
        painter.StopKeeping();
    }
}
