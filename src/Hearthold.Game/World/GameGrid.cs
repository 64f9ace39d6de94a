namespace Hearthold.Game;

/// <summary>What stands on every cell that the client has heard of, and where the cells are. Its object is the map.</summary>
public sealed class GameGrid : Component
{
    /// <summary>The side of a cell, in pixels.</summary>
    public const float CellPixels = 64;

    readonly Grid grid = new() { CellSize = Units.FromPixels(CellPixels, CellPixels) };
    readonly Dictionary<Cell, BuildingData?> cell_to_building_data = [];
    readonly HashSet<string> player_ids = [];

    /// <summary>Raised after every store, with the cell's new record or none. It outlives the scene.</summary>
    public static Signal<Cell, BuildingData?> on_cell_data_change => App.Current.State<Events>().cell_data_change;

    public static GameGrid GetObject() => Scene.Get<GameGrid>();

    /// <summary>In the map's own units, whatever the zoom.</summary>
    public Vector2 GetCellSize() => grid.CellSize;

    public Cell GetCellFromWorldPosition(Vector2 pos)
    {
        var (x, y) = PlacedGrid.WorldToCell(pos);
        return new(x, y);
    }

    public Vector2 GetCellCenter(Cell cell) => PlacedGrid.CellCenterWorld(cell.x, cell.y);

    public Vector2 GetCenteredPositionInTileContainingPosition(Vector2 pos) => GetCellCenter(GetCellFromWorldPosition(pos));

    public Vector2 GetGridLocalCellCenter(Cell cell) => grid.CellCenterLocal(cell.x, cell.y);

    public BuildingData? GetBuildingAtCell(Cell cell) => cell_to_building_data.GetValueOrDefault(cell);

    /// <summary>Cleared cells count too.</summary>
    public int GetBuildingCount() => cell_to_building_data.Count;

    /// <summary>Stores the record if the cell is free. Grass gives way to anything but grass.</summary>
    public bool RegisterBuilding(BuildingData building, Cell cell)
    {
        if (GetBuildingAtCell(cell) is { } current
            && (current.building_type != BuildingType.Grass || building.building_type == BuildingType.Grass))
        {
            return false;
        }

        UpdateBuildingData(building, cell);
        return true;
    }

    public void UpdateBuildingData(BuildingData? building_data, Cell cell)
    {
        if (building_data is not null) Compact(building_data);
        cell_to_building_data[cell] = building_data;
        on_cell_data_change.Invoke(cell, building_data);
    }

    /// <summary>Fresh from the wire, a record's own copies of the players' ids weigh twice as much as the rest of it.</summary>
    void Compact(BuildingData building)
    {
        building.owner_id = Shared(building.owner_id);
        for (int i = 0; i < building.builders.Count; i++) building.builders[i] = Shared(building.builders[i]);
        building.builders.TrimExcess();
    }

    string Shared(string player_id)
    {
        if (!player_ids.TryGetValue(player_id, out string? known)) player_ids.Add(known = player_id);
        return known;
    }

    // Attached on first use, since a neighbour may ask for a cell before this has been created.
    Grid PlacedGrid => field ??= Object.With(grid).Get<Grid>()!;

    sealed class Events
    {
        public readonly Signal<Cell, BuildingData?> cell_data_change = new();
    }
}
