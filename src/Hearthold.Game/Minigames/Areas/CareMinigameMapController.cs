/*
 * Turns cells coming into view into care areas and keeps a marker object at the centre of each. A
 * cell becomes a centre when the noise provider says it needs care, its block of nine is fully
 * built and no earlier area shares a cell with it. Cells that arrive during start-up are held back
 * until the dependencies are ready and the display has started, then go through the same test.
 * Areas go away when their centre leaves view, a building in them is removed, kindness reaches its
 * maximum or a game is opened.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>Finds and marks the care areas in view: blocks of three by three built cells whose centre needs care.</summary>
public sealed class CareMinigameMapController : Component
{
    /// <summary>
    /// The order matters outside this class too: the brush game builds its tiles by walking this
    /// list, so index 4 is the centre both there and in GetCareAreaForCell.
    /// </summary>
    public static readonly IReadOnlyList<Cell> area_cell_offsets =
        [new(-1, -1), new(-1, 0), new(-1, 1), new(0, -1), new(0, 0), new(0, 1), new(1, -1), new(1, 0), new(1, 1)];

    public required Template<SceneObject> care_minigame_object;

    /// <summary>
    /// Keyed by centre, while the map below has an entry for all nine cells of an area. CreateArea
    /// and DestroyByCenterCell change the two together, and other code should go through them.
    /// </summary>
    readonly Dictionary<Cell, SceneObject> cell_to_minigame_object = [];
    readonly Dictionary<Cell, Cell> cell_area_to_center_cell = [];

    // Until the display starts, neither the noise nor the map can be asked about the cells in view.
    HashSet<Cell>? early_cells = [];
    bool at_max_kindness, listening;

    public IReadOnlyCollection<Cell> Centers => cell_to_minigame_object.Keys;

    static GameGrid Grid => GameGrid.GetObject();
    static KindnessResourceController Wallet => KindnessResourceController.GetObject();
    static CareMinigameNoiseProvider NoiseProvider => CareMinigameNoiseProvider.GetObject();

    public static CareMinigameMapController GetObject() => Scene.Get<CareMinigameMapController>();

    public bool CellInMinigameArea(int x, int y) => cell_area_to_center_cell.ContainsKey(new(x, y));

    /// <summary>Only for a cell that lies in an area.</summary>
    public List<Cell> GetCareAreaForCell(Cell cell) => [.. GetAreaFromCenter(cell_area_to_center_cell[cell])];

    public void OnNewCellInView(int x, int y)
    {
        var center = new Cell(x, y);
        // A set that is not null means start-up is unfinished, so the cell is remembered and
        // judged later by EvaluateEarlyCells.
        early_cells?.Add(center);
        if (early_cells is not null || at_max_kindness || !NoiseProvider.CellNeedsCare(x, y)) return;
        if (!IsNewAreaOverlappingPreviousAreas(center) && !CheckEntireAreaHasBuildings(center)) CreateArea(center);
    }

    public void OnCellOutOfView(int x, int y)
    {
        early_cells?.Remove(new(x, y));
        // Does nothing unless the cell is a centre, so an area stays while its outer cells scroll
        // out of view.
        DestroyByCenterCell(new(x, y));
    }

    /// <summary>A game was opened, which uses its area up whether or not it is then solved.</summary>
    public void OnMinigameDone(int screen_x_min, int screen_x_max, int screen_y_min, int screen_y_max)
    {
        Log.Error($"Screen bounds min({screen_x_min}, {screen_y_min}), max({screen_x_max}, {screen_y_max})");
        // The count must go up before the cells are judged again, or the same pattern would come
        // back. The old areas must be gone by then as well, since they would block new ones by
        // overlap. Both bounds are inclusive: 0 to 2 on each axis tries nine centres.
        NoiseProvider.OnMinigameDone();
        RemoveAll();
        for (int x = screen_x_min; x <= screen_x_max; x++)
        {
            for (int y = screen_y_min; y <= screen_y_max; y++) OnNewCellInView(x, y);
        }
    }

    protected override void OnCreate() => WhileAlive(GameEvents.on_display_start.Listen(EvaluateEarlyCells));

    protected override void OnStart() => StartRoutine(ListenWhenReady());

    static IEnumerable<Cell> GetAreaFromCenter(Cell center_cell) => area_cell_offsets.Select(offset => center_cell + offset);

    IEnumerator ListenWhenReady()
    {
        yield return new AsyncInitializedDependencyAwaiter([NoiseProvider, Wallet]).AwaitRoutineInitializedObjects();
        WhileAlive(GameGrid.on_cell_data_change.Listen(OnCellDataChange));
        WhileAlive(Wallet.AddResourceChangeListener(OnKindnessChange));
        // Sets at_max_kindness from the present amount, as the listener reports later changes and
        // the early cells are about to be judged by it.
        OnKindnessChange(Wallet.GetAmount());
        listening = true;
        // The display may start before or after this point. Whichever comes second finds both
        // conditions met and empties the early cells.
        if (GameStateTracker.GetObject().GetDisplayStarted()) EvaluateEarlyCells();
    }

    void EvaluateEarlyCells()
    {
        if (!listening || early_cells is not { } cells) return;
        // Must be null before the loop, because OnNewCellInView stores the cell and returns for as
        // long as the set exists.
        early_cells = null;
        // Sorted so that the winner among overlapping candidates does not hang on the order of a
        // hash set: of (0, 0) and (1, 0), the former is tried first.
        foreach (var (x, y) in cells.OrderBy(cell => (cell.x, cell.y))) OnNewCellInView(x, y);
    }

    /// <summary>
    /// Blocks may touch but not share a cell. With a centre at (0, 0), which covers x from -1 to 1,
    /// the next possible centre in that row is (3, 0).
    /// </summary>
    bool IsNewAreaOverlappingPreviousAreas(Cell center_cell) =>
        GetAreaFromCenter(center_cell).Any(cell_area_to_center_cell.ContainsKey);

    // True when the block is not yet fully built, which is when no area may be made there.
    static bool CheckEntireAreaHasBuildings(Cell center_cell) =>
        !GetAreaFromCenter(center_cell).All(Grid.HasBuildingAtCell);

    void CreateArea(Cell center_cell)
    {
        cell_to_minigame_object[center_cell] =
            care_minigame_object.Instantiate(Object, local_position: Grid.GetGridLocalCellCenter(center_cell));
        foreach (var cell in GetAreaFromCenter(center_cell)) cell_area_to_center_cell[cell] = center_cell;
    }

    void OnCellDataChange(Cell cell, BuildingData? data)
    {
        // Losing one building ends the whole area. A new building creates nothing here; its block
        // is judged when a centre is next passed to OnNewCellInView.
        if (data is null && cell_area_to_center_cell.TryGetValue(cell, out var center)) DestroyByCenterCell(center);
    }

    void OnKindnessChange(int amount)
    {
        at_max_kindness = amount >= Wallet.GetAllowedMaxAmountByManualAddition();
        // Dropping below the maximum again lifts the block on new areas but does not bring back
        // the removed ones.
        if (at_max_kindness) RemoveAll();
    }

    /// <summary>
    /// Works on a copy of the keys, since each call removes an entry from the dictionary they come
    /// from.
    /// </summary>
    void RemoveAll() => Centers.ToList().ForEach(DestroyByCenterCell);

    void DestroyByCenterCell(Cell center_cell)
    {
        if (!cell_to_minigame_object.Remove(center_cell, out var marker)) return;
        marker.Destroy();
        foreach (var cell in GetAreaFromCenter(center_cell)) cell_area_to_center_cell.Remove(cell);
    }
}
