/*
 * Checks that the markers form a filled square with an odd side. ValidateCurrentArea takes the
 * cells from GetAreaDictionary, tallies how many neighbours each has, and compares the tallies
 * with those of a square of side current_npc_xy_size. The first mismatch throws an
 * InvalidDataException that gives the reason.
 */
namespace Hearthold.Tools;

// A filled square is known by its neighbour counts: four corners with two, the edges with three and the inside with four.
public sealed partial class NPCAreaGenerator
{
    /// <summary>
    /// Neighbours share an edge; diagonal cells do not count.
    /// </summary>
    static readonly Cell[] sides = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public Dictionary<Cell, BuildingType> ValidateCurrentArea()
    {
        var area = GetAreaDictionary();
        Require(current_npc_xy_size % 2 != 0, "Cant have even size of XY - has to be odd");
        ValidateArea(area);
        return area;
    }

    /// <summary>For each number of neighbours, how many cells have it.</summary>
    static Dictionary<int, int> GetAdjacencyDict(Dictionary<Cell, BuildingType> area) =>
        area.Keys.CountBy(cell => sides.Count(side => area.ContainsKey(cell + side))).ToDictionary();

    void ValidateArea(Dictionary<Cell, BuildingType> area)
    {
        var counts = GetAdjacencyDict(area);
        // A tile with no neighbour stands alone, and one with a single neighbour sticks out. This
        // also refuses an area of one tile.
        Require(!counts.ContainsKey(0), "Tile with 0 adjacent tiles error occurred");
        Require(!counts.ContainsKey(1), "Tile with 1 adjacent tiles error occurred");

        int corners = CountWith(counts, neighbours: 2);
        Require(corners == 4, $"There are {corners} tiles with 2 adjacent tiles - error occurred");
        IsSquare(counts, current_npc_xy_size);
    }

    static void IsSquare(Dictionary<int, int> counts, int size)
    {
        int inside = size - 2;
        // For a side of 5, inside is 3: 12 edge tiles and 9 inner ones, which with the 4 corners
        // make 25.
        foreach (var (neighbours, expected) in new[] { (3, 4 * inside), (4, inside * inside) })
        {
            int found = CountWith(counts, neighbours);
            Require(found == expected,
                $"There are {found} tiles with {neighbours} adjacent tiles - error occurred, expected {expected}");
        }
    }

    static int CountWith(Dictionary<int, int> counts, int neighbours)
    {
        // A number that no cell has is missing from the tally, not zero, so indexing it would
        // throw a KeyNotFoundException instead.
        Require(counts.ContainsKey(neighbours), $"There are no tiles with {neighbours} adjacent tiles error occurred");
        return counts[neighbours];
    }

    static void Require(bool condition, string error)
    {
        if (!condition) throw new InvalidDataException(error);
    }
}
