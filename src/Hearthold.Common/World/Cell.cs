namespace Hearthold.Common;

/// <summary>A cell of the map. X grows to the right and y grows upward.</summary>
public readonly record struct Cell(int x, int y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.x + b.x, a.y + b.y);

    public static Cell operator -(Cell a, Cell b) => new(a.x - b.x, a.y - b.y);

    public override int GetHashCode() => HashCode.Combine(x, y);

    public override string ToString() => FormattableString.Invariant($"({x}, {y})");
}
