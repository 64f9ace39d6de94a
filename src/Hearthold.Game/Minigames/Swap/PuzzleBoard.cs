namespace Hearthold.Game;

/// <summary>Where the puzzle's tiles are drawn. A tile that is sliding keeps its old place until it lands.</summary>
public sealed class PuzzleBoard
{
    /// <summary>Spacings in pixels: the tiles touch in the first, and lie apart in the second.</summary>
    public const float Closed = -3, Open = 3;

    readonly Dictionary<CareMinigameTile, Cell> places = [];

    public float Spacing
    {
        get;
        set
        {
            field = value;
            foreach (var (tile, cell) in places) tile.Moved(cell.x * PitchAt(value), cell.y * PitchAt(value));
        }
    } = Closed;

    public static float PitchAt(float spacing) => CareTileLayout.Side - Closed + spacing;

    /// <summary>Draws these tiles on the cells that they now hold.</summary>
    public void Place(params IEnumerable<CareMinigameTile> tiles)
    {
        foreach (var tile in tiles) places[tile] = tile.current_cell;
        Spacing = Spacing;
    }
}
