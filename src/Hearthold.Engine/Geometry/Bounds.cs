namespace Hearthold.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector2 Center, Vector2 Size)
{
    public Vector2 Extents => Size / 2;
    public Vector2 Min => Center - Extents;
    public Vector2 Max => Center + Extents;

    /// <summary>Edges count as inside, but an empty box contains nothing.</summary>
    public bool Contains(Vector2 point)
    {
        var distance = Vector2.Abs(point - Center);
        return Size != Vector2.Zero && distance.X <= Extents.X && distance.Y <= Extents.Y;
    }

    public Vector2 ClosestPoint(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>Whether the two share more than an edge. An empty box overlaps nothing.</summary>
    public bool Overlaps(Bounds other)
    {
        var gap = Vector2.Abs(other.Center - Center);
        return Size != Vector2.Zero && other.Size != Vector2.Zero
            && gap.X < Extents.X + other.Extents.X && gap.Y < Extents.Y + other.Extents.Y;
    }

    /// <summary>Larger by this much along each axis, half on either side.</summary>
    public Bounds Expanded(float amount) => this with { Size = Size + new Vector2(amount) };
}
