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

    /// <summary>The distance in steps, a diagonal one counting as one.</summary>
    public static int Distance(Cell a, Cell b) => Math.Max(Math.Abs(a.x - b.x), Math.Abs(a.y - b.y));
}
