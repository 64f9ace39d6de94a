using Newtonsoft.Json;

namespace Hearthold.Common;

/// <summary>A square of cells, both ends included.</summary>
public class AreaData
{
    // Far beyond any real area, and still cheap to walk cell by cell.
    const int longest_side = 255;

    [JsonProperty(Order = -2)] public int x_start;
    [JsonProperty(Order = -2)] public int x_end;
    [JsonProperty(Order = -2)] public int y_start;
    [JsonProperty(Order = -2)] public int y_end;

    public int GetXYSize() => x_end - x_start + 1;

    public bool HasPlausibleSize() =>
        (long)x_end - x_start is >= 0 and < longest_side && (long)y_end - y_start is >= 0 and < longest_side;

    public virtual Cell GetCenter() => new((int)(((long)x_start + x_end) / 2), (int)(((long)y_start + y_end) / 2));

    /// <summary>Whether the cell lies in the area once that is widened by a margin on every side.</summary>
    public bool Contains(Cell cell, int margin = 0) =>
        cell.x >= (long)x_start - margin && cell.x <= (long)x_end + margin &&
        cell.y >= (long)y_start - margin && cell.y <= (long)y_end + margin;

    /// <summary>Column by column. Check <see cref="HasPlausibleSize"/> of an area from a server before walking it.</summary>
    public IEnumerable<Cell> Cells()
    {
        for (long x = x_start; x <= x_end; x++)
        {
            for (long y = y_start; y <= y_end; y++)
            {
                yield return new Cell((int)x, (int)y);
            }
        }
    }
}
