namespace Hearthold.Game;

/// <summary>Which tile sits on which cell of the puzzle. The middle is (0, 0).</summary>
public sealed class CareMinigameGrid
{
    public readonly Dictionary<Cell, CareMinigameTile> cell_to_minigame_tile = [];

    /// <summary>The nearest of the four directions. A tie goes vertical, and no way at all goes down.</summary>
    public static Cell GetDirectionFromVectors(Vector2 start, Vector2 end)
    {
        var way = Vector2.Distance(start, end) > 1e-5f ? end - start : Vector2.Zero;
        return Math.Abs(way.X) > Math.Abs(way.Y) ? new(Math.Sign(way.X), 0) : new(0, way.Y > 0 ? 1 : -1);
    }

    public void SetCellToTileGrid(IEnumerable<CareMinigameTile> game_tile_list)
    {
        foreach (var tile in game_tile_list) cell_to_minigame_tile.TryAdd(tile.current_cell, tile);
    }

    public CareMinigameTile? GetTileByCell(Cell cell) => cell_to_minigame_tile.GetValueOrDefault(cell);

    public CareMinigameTile? GetAdjacentTileInDirectionIfExists(Cell direction, Cell cell) => GetTileByCell(cell + direction);

    public void SwapTilesCells(CareMinigameTile tile, CareMinigameTile adjacent_tile)
    {
        var (from, to) = (tile.current_cell, adjacent_tile.current_cell);
        tile.SetCell(to);
        adjacent_tile.SetCell(from);
        (cell_to_minigame_tile[to], cell_to_minigame_tile[from]) = (tile, adjacent_tile);
    }
}
