namespace Hearthold.Game;

/// <summary>
/// The edge of a box as one line, measured from its lower left corner anticlockwise: along the bottom, up the right, back
/// along the top and down the left.
/// </summary>
readonly struct RingLine(Bounds box)
{
    readonly Vector2 min = box.Min, size = box.Size;

    public float Length => size.X > 0 && size.Y > 0 ? 2 * (size.X + size.Y) : 0;

    /// <summary>How far along the line a point on it lies.</summary>
    public float Along(Vector2 point)
    {
        var from = point - min;
        var to = size - from;
        float nearest = Math.Min(Math.Min(from.X, from.Y), Math.Min(to.X, to.Y));
        if (nearest == from.Y) return Math.Clamp(from.X, 0, size.X);
        if (nearest == to.X) return size.X + Math.Clamp(from.Y, 0, size.Y);
        if (nearest == to.Y) return size.X + size.Y + Math.Clamp(to.X, 0, size.X);
        return 2 * size.X + size.Y + Math.Clamp(to.Y, 0, size.Y);
    }

    public Vector2 At(float along) => Heading(along, 1).Point;

    /// <summary>
    /// The point that lies so far along, the way that the line runs there, going one way or the other, and how far off the
    /// next corner is that way. A corner belongs to the side that leaves it.
    /// </summary>
    public (Vector2 Point, Vector2 Heading, float ToCorner) Heading(float along, int way)
    {
        float at = along - Length * MathF.Floor(along / Length);
        if (way < 0 && at == 0) at = Length;
        var (corner, runs, start, end) = Side(at, way);
        return (corner + runs * (at - start), runs * way, way > 0 ? end - at : at - start);
    }

    /// <summary>The side that a point so far along lies on: its first corner, its way, and where it starts and ends.</summary>
    (Vector2 Corner, Vector2 Runs, float Start, float End) Side(float at, int way)
    {
        float right = size.X, top = size.X + size.Y, left = 2 * size.X + size.Y;
        bool Before(float end) => way > 0 ? at < end : at <= end;
        if (Before(right)) return (min, Vector2.UnitX, 0, right);
        if (Before(top)) return (min + new Vector2(size.X, 0), Vector2.UnitY, right, top);
        if (Before(left)) return (min + size, -Vector2.UnitX, top, left);
        return (min + new Vector2(0, size.Y), -Vector2.UnitY, left, Length);
    }
}
