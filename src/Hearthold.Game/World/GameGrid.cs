using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hearthold.Game;

/// <summary>What stands on every cell that the client has heard of, and where the cells are. Its object is the map.</summary>
public sealed class GameGrid : Component
{
    /// <summary>The side of a cell, in pixels.</summary>
    public const float CellPixels = 64;

    // Known cells are kept by value, in square blocks. As objects, each would be three that live for ever, and the minute's
    // panning that learns 80,000 of them would double what the collector has to look through.
    const int block_shift = 4, block_mask = (1 << block_shift) - 1, crew_room = 5;

    readonly Grid grid = new() { CellSize = Units.FromPixels(CellPixels, CellPixels) };
    readonly Dictionary<Cell, Known[]> blocks = [];
    // The first stands for no id, which a server may send.
    readonly List<string?> players = [null];
    readonly Dictionary<string, int> player_numbers = [];

    // Whole copies of the rare records that a kept cell has no room for: a character's, one with a large crew, and one
    // whose coordinates are not its cell's.
    readonly Dictionary<Cell, BuildingData> unusual = [];
    int known_count, last_revision;

    [Flags]
    enum Facts : byte { Known = 1, Standing = 2, InProgress = 4, Corrupted = 8, Unusual = 16 }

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

    /// <summary>A copy of the record: a change to it counts once it is stored again.</summary>
    public BuildingData? GetBuildingAtCell(Cell cell) => Find(cell) is { } known ? Recall(known, cell) : null;

    public bool HasBuildingAtCell(Cell cell) => Find(cell) is not null;

    public BuildingType? GetBuildingTypeAtCell(Cell cell) => Find(cell)?.type;

    /// <summary>Changes whenever a record is stored on the cell, and is 0 while it has none.</summary>
    public int GetRevision(Cell cell) => Find(cell)?.revision ?? 0;

    /// <summary>Cleared cells count too.</summary>
    public int GetBuildingCount() => known_count;

    /// <summary>Stores the record if the cell is free. Grass gives way to anything but grass.</summary>
    public bool RegisterBuilding(BuildingData building, Cell cell)
    {
        if (Find(cell) is { } current
            && (current.type != BuildingType.Grass || building.building_type == BuildingType.Grass))
        {
            return false;
        }

        UpdateBuildingData(building, cell);
        return true;
    }

    public void UpdateBuildingData(BuildingData? building_data, Cell cell)
    {
        ref var known = ref Place(cell);
        if ((known.facts & Facts.Known) == 0) known_count++;
        unusual.Remove(cell);
        known = building_data is null ? new() { facts = Facts.Known } : Keep(building_data, cell);
        on_cell_data_change.Invoke(cell, building_data);
    }

    Known? Find(Cell cell)
    {
        if (!blocks.TryGetValue(new(cell.x >> block_shift, cell.y >> block_shift), out var block)) return null;
        var known = block[IndexInBlock(cell)];
        return (known.facts & Facts.Standing) != 0 ? known : null;
    }

    ref Known Place(Cell cell)
    {
        ref var block =
            ref CollectionsMarshal.GetValueRefOrAddDefault(blocks, new(cell.x >> block_shift, cell.y >> block_shift), out _);
        block ??= new Known[1 << (2 * block_shift)];
        return ref block[IndexInBlock(cell)];
    }

    static int IndexInBlock(Cell cell) => (cell.x & block_mask) | (cell.y & block_mask) << block_shift;

    Known Keep(BuildingData building, Cell cell)
    {
        var known = new Known { revision = ++last_revision, type = building.building_type, facts = Facts.Known | Facts.Standing };
        if (building is NpcBuildingData || building.builders.Count > crew_room || building.Cell != cell)
        {
            unusual[cell] = building.Copy();
            known.facts |= Facts.Unusual;
            return known;
        }

        if (building.build_in_progress) known.facts |= Facts.InProgress;
        if (building.corrupted) known.facts |= Facts.Corrupted;
        known.owner = NumberOf(building.owner_id);
        known.crew_size = (byte)building.builders.Count;
        for (int i = 0; i < known.crew_size; i++) known.crew[i] = NumberOf(building.builders[i]);
        return known;
    }

    BuildingData Recall(Known known, Cell cell)
    {
        if ((known.facts & Facts.Unusual) != 0) return unusual[cell].Copy();

        var building = new BuildingData
        {
            owner_id = players[known.owner]!,
            building_type = known.type,
            x = cell.x,
            y = cell.y,
            build_in_progress = (known.facts & Facts.InProgress) != 0,
            corrupted = (known.facts & Facts.Corrupted) != 0,
            builders = new(known.crew_size),
        };
        for (int i = 0; i < known.crew_size; i++) building.builders.Add(players[known.crew[i]]!);
        return building;
    }

    int NumberOf(string? player_id)
    {
        if (player_id is null) return 0;
        ref int number = ref CollectionsMarshal.GetValueRefOrAddDefault(player_numbers, player_id, out bool exists);
        if (!exists)
        {
            number = players.Count;
            players.Add(player_id);
        }
        return number;
    }

    // Attached on first use, since a neighbour may ask for a cell before this has been created.
    Grid PlacedGrid => field ??= Object.With(grid).Get<Grid>()!;

    struct Known
    {
        public int revision, owner;
        public Crew crew;
        public BuildingType type;
        public byte crew_size;
        public Facts facts;
    }

    [InlineArray(crew_room)]
    struct Crew
    {
        int first;
    }

    sealed class Events
    {
        public readonly Signal<Cell, BuildingData?> cell_data_change = new();
    }
}
