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

    /// <summary>Larger by this much along each axis, half on either side.</summary>
    public Bounds Expanded(float amount) => this with { Size = Size + new Vector2(amount) };
}
