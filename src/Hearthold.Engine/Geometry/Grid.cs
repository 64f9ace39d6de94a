namespace Hearthold.Engine;

/// <summary>Rectangular cells in an object's own space; cell (0, 0) has its lower left corner at the object.</summary>
public sealed class Grid : Component
{
    public required Vector2 CellSize { get; init; }

    public (int X, int Y) WorldToCell(Vector2 world_point)
    {
        var cell = Object.ToLocal(world_point) / CellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    public Vector2 CellCenterLocal(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) * CellSize;

    public Vector2 CellCenterWorld(int x, int y) => Object.ToWorld(CellCenterLocal(x, y));
}
