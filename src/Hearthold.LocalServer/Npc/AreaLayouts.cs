namespace Hearthold.LocalServer;

/// <summary>The layouts of content/areas, in the order of their file names, which is the order in which they open.</summary>
public static class AreaLayouts
{
    private static readonly Lazy<List<NPCGeneratorAreaData>> layouts = new(() =>
    [
        .. Directory.GetFiles(ContentFolder.PathOf("areas"), "*.json")
            .Order(StringComparer.Ordinal)
            .Select(path => NPCGeneratorAreaData.FromJson(File.ReadAllText(path))),
    ]);

    public static IReadOnlyList<NPCGeneratorAreaData> All => layouts.Value;

    /// <summary>What a cell of an area becomes. Grass stands in where a layout has changed since its area opened.</summary>
    internal static BuildingType TypeAt(NpcAreaData area, Cell cell)
    {
        var offset = cell - new Cell(area.x_start, area.y_start);
        var tiles = All.Where(layout => layout.npc_type == area.npc_id).SelectMany(layout => layout.tiles);
        var found = tiles.FirstOrDefault(tile => new Cell(tile.x, tile.y) == offset && tile.tile_type == TileType.Building);
        return (found as NPCAreaTileDataBuilding)?.building_type ?? BuildingType.Grass;
    }
}
