namespace Hearthold.LocalServer;

/// <summary>Makes the records of tiles.</summary>
internal static class Tile
{
    public static BuildingData Finished(Cell cell, BuildingType type, string owner_id) =>
        new() { x = cell.x, y = cell.y, building_type = type, owner_id = owner_id, builders = [owner_id] };

    /// <summary>A tile with its first builder, which is all that most kinds need.</summary>
    public static BuildingData Started(Cell cell, BuildingType type, string owner_id)
    {
        var tile = Finished(cell, type, owner_id);
        tile.build_in_progress = TileCatalogue.Default[type].required_builders > 1;
        return tile;
    }

    /// <summary>The distance in steps, a diagonal one counting as one. Opposite edges of the map are four billion apart.</summary>
    public static long Distance(Cell a, Cell b) => Math.Max(Math.Abs((long)a.x - b.x), Math.Abs((long)a.y - b.y));

    /// <summary>The cell so far away, or the nearest to it on the edge of the map.</summary>
    public static Cell Offset(Cell cell, Cell by) => new(Clamp((long)cell.x + by.x), Clamp((long)cell.y + by.y));

    public static int Clamp(long coordinate) => (int)Math.Clamp(coordinate, int.MinValue, int.MaxValue);
}
