namespace Hearthold.Game;

/// <summary>A tile's piece of the board's frame. It tells where the tile belongs, also among tiles that look alike.</summary>
public sealed class CareMinigameTileEdges : Component
{
    public required SceneObject holder;

    /// <summary>Its pictures are those of the top side and the top left corner, turned to fit.</summary>
    public required SpriteRenderer current_render;
    public required Sprite edge_off, edge_on, corner_off, corner_on;

    bool is_corner;

    public void EvaluateEdge(Cell cell)
    {
        is_corner = cell is { x: not 0, y: not 0 };
        current_render.Object.SetActive(cell != default);
        float bearing = float.RadiansToDegrees(MathF.Atan2(Math.Sign(cell.y), Math.Sign(cell.x)));
        current_render.Object.Rotation = MathF.Round(bearing - (is_corner ? 135 : 90));
    }

    public void EvaluateCompleteState(bool is_complete) =>
        current_render.Sprite = is_corner ? (is_complete ? corner_on : corner_off) : (is_complete ? edge_on : edge_off);

    public void ToggleEdges(bool on) => holder.SetActive(on);
}
