/*
 * Converts between layout records and marker objects on a grid. Load replaces the markers with one
 * for each tile of a record, updates keep them sorted, and GetCurrentNPCArea validates them and
 * reads them back as a record. Loading, sorting and validation share current_npc_xy_size, which
 * Load takes from the record and does not work out from the markers.
 */
namespace Hearthold.Tools;

/// <summary>
/// Turns a layout record into markers on a grid, and markers into a record. Every child of its object is a
/// marker.
/// </summary>
public sealed partial class NPCAreaGenerator : Component, IUpdate
{
    public int current_npc_xy_size = 5;

    readonly Grid grid = new() { CellSize = Units.FromPixels(GameGrid.CellPixels, GameGrid.CellPixels) };

    /// <summary>
    /// Creates its own scene object, so Object is there for the markers as soon as the generator is
    /// built.
    /// </summary>
    public NPCAreaGenerator() => new SceneObject(nameof(NPCAreaGenerator)).With(grid, this);

    /// <summary>
    /// Relies on each child carrying a marker: one without would give null here and fail in the
    /// callers.
    /// </summary>
    IEnumerable<BaseNPCGeneratorTile> Markers => Object.Children.Select(child => child.Get<BaseNPCGeneratorTile>()!);

    public NPCGeneratorTileBuilding CreateBuildingPrefab() => Adopt(new NPCGeneratorTileBuilding());

    public NPCGeneratorTileNPC CreateNpcPrefab() => Adopt(new NPCGeneratorTileNPC());

    public void Load(NPCGeneratorAreaData area)
    {
        // Walks a copy, so that destroying children cannot disturb the loop.
        foreach (var child in Object.Children.ToList()) child.Destroy();
        current_npc_xy_size = area.xy_size;
        foreach (var tile in area.tiles) MarkerFor(tile, area.npc_type).SetCell(new(tile.x, tile.y));
    }

    /// <exception cref="InvalidDataException">The markers are not a valid area.</exception>
    public NPCGeneratorAreaData GetCurrentNPCArea()
    {
        // Throws unless the cells form a valid square, so the character is looked up only after
        // that.
        var tiles = ValidateCurrentArea();
        var npc_type = GetNpcType();
        return new()
        {
            npc_type = npc_type,
            xy_size = current_npc_xy_size,
            tiles = [.. tiles.Select(tile => tile.Value == BuildingType.NPC
                ? new NPCAreaTileDataNpc { x = tile.Key.x, y = tile.Key.y, npc_type = npc_type }
                : new NPCAreaTileDataBuilding { x = tile.Key.x, y = tile.Key.y, building_type = tile.Value })],
        };
    }

    /// <summary>
    /// Two or more character markers are refused whatever their types, and a single one of type
    /// Unknown counts as none.
    /// </summary>
    public NPCType GetNpcType() => Markers.OfType<NPCGeneratorTileNPC>().Select(marker => marker.GetNpcType()).ToList() switch
    {
        [_, _, ..] => throw new InvalidDataException("More than 1 npc in area"),
        [] or [NPCType.Unknown] => throw new InvalidDataException("No npc in area"),
        [var npc_type] => npc_type,
    };

    /// <summary>The kinds by cell, measured from the lower left corner.</summary>
    /// <exception cref="ArgumentException">Two markers share a cell.</exception>
    public Dictionary<Cell, BuildingType> GetAreaDictionary()
    {
        var kinds = Markers.ToDictionary(marker => marker.GetCell(), marker => marker.GetBuildingType());
        // In an upright square the lower left cell has the smallest x + y. With that corner at (3,
        // -2), cell (5, -1) becomes (2, 1).
        var corner = kinds.Keys.OrderBy(cell => cell.x + cell.y).FirstOrDefault();
        return kinds.ToDictionary(tile => tile.Key - corner, tile => tile.Value);
    }

    /// <summary>Keeps the markers in order, row by row.</summary>
    public void Update() => Object.Add(
        [.. Markers.OrderBy(marker => marker.GetCell().x + current_npc_xy_size * marker.GetCell().y)
            .Select(marker => marker.Object)]);

    BaseNPCGeneratorTile MarkerFor(BaseNPCAreaTileData tile, NPCType areas_character)
    {
        // Both the record's class and its tile_type must say building; any other tile becomes a
        // character marker.
        if (tile is NPCAreaTileDataBuilding { tile_type: TileType.Building, building_type: var kind })
        {
            var building = CreateBuildingPrefab();
            building.SetBuildingType(kind);
            return building;
        }
        var character = CreateNpcPrefab();
        // A tile that is no NPCAreaTileDataNpc has no type of its own and takes the area's.
        character.SetNpcType((tile as NPCAreaTileDataNpc)?.npc_type ?? areas_character);
        return character;
    }

    T Adopt<T>(T marker) where T : BaseNPCGeneratorTile
    {
        // The grid has to be set before the first SetCell, which uses it to place the marker.
        marker.SetGrid(grid);
        Object.Add(marker);
        return marker;
    }
}
