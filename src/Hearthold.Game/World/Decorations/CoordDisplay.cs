/*
 * Writes the coordinates of the cell at world position zero into a label, setting the text only
 * when that cell changes.
 */
namespace Hearthold.Game;

/// <summary>Names the cell in the middle of the screen.</summary>
public sealed class CoordDisplay : Component, IUpdate
{
    public required Label coord_text;

    /// <summary>
    /// Null until the first Update, so the first cell always counts as a change.
    /// </summary>
    Cell? shown;

    GameGrid Grid => field ??= GameGrid.GetObject();

    public Cell GetCurrentCoord() => Grid.GetCellFromWorldPosition(Vector2.Zero);

    public void Update()
    {
        var cell = GetCurrentCoord();
        if (cell != shown) coord_text.Markup = $"{cell.x}, {cell.y}";
        shown = cell;
    }
}
