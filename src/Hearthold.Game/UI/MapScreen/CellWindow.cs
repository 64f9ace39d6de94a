namespace Hearthold.Game;

/// <summary>A rectangle of cells. Its bounds are exclusive: the lines that they name lie just outside it.</summary>
public readonly record struct CellWindow(int x_min, int x_max, int y_min, int y_max)
{
    public static CellWindow Around(Cell center, int x_reach, int y_reach) =>
        new(center.x - x_reach, center.x + x_reach, center.y - y_reach, center.y + y_reach);

    public bool Contains(Cell cell) => x_min < cell.x && cell.x < x_max && y_min < cell.y && cell.y < y_max;

    /// <summary>Its cells that the other window lacks, column by column. The overlap is stepped over, not walked.</summary>
    public IEnumerable<Cell> Except(CellWindow other)
    {
        for (int x = x_min + 1; x < x_max; x++)
        {
            for (int y = y_min + 1; y < y_max; y++)
            {
                if (other.Contains(new(x, y))) y = other.y_max - 1;
                else yield return new(x, y);
            }
        }
    }
}
