/*
 * Keeps, for the player's latest builds, what each cell held before. OnBuild fills a list of cells
 * in build order and a dictionary of replaced buildings, CanUndo asks the dictionary, and Undo
 * empties both for its cell. The two must agree: a cell has an entry just as long as the list
 * names it.
 */
namespace Hearthold.Game;

/// <summary>Remembers what the player's last builds replaced, and decides what may be undone or cleared.</summary>
public sealed class UndoDataProvider : AsyncInitializedWithGameServerConnection
{
    public int save_last_n_actions = 10;

    readonly List<Cell> last_action_cells = [];
    /// <summary>
    /// A null value is still a remembered build, so CanUndo asks for the key and not for the value.
    /// </summary>
    readonly Dictionary<Cell, BuildingData?> previous_buildings = [];

    public static UndoDataProvider GetObject() => Scene.Get<UndoDataProvider>();

    public override List<IInitializable> GetDependencies() => [HomeDataProvider.GetObject(), PlayerDataProvider.GetObject()];

    public void OnBuild(BuildingData? previous_building, Cell cell)
    {
        last_action_cells.Add(cell);
        previous_buildings[cell] = previous_building;
        if (last_action_cells.Count <= save_last_n_actions) return;

        var oldest = last_action_cells[0];
        last_action_cells.RemoveAt(0);
        // With a limit of 10 the eleventh build drops the first cell, but a cell built on again
        // since then keeps its entry, which holds what the later build replaced.
        if (!last_action_cells.Contains(oldest)) previous_buildings.Remove(oldest);
    }

    public bool CanUndo(Cell cell, BuildingData building_at_cell) =>
        !building_at_cell.corrupted
        && building_at_cell.owner_id == PlayerDataProvider.GetObject().GetPlayerId()
        && building_at_cell.builders is not { Count: >= 2 }
        && previous_buildings.ContainsKey(cell);

    public bool CanClear(Cell cell, BuildingData building_at_cell) =>
        !building_at_cell.corrupted
        && (HomeDataProvider.GetObject().IsCellRelatedToLocalHome(cell) || PlayerDataProvider.GetObject().GetIsAdmin());

    /// <summary>Tells the server, and answers what to put back on the cell. A cell is undone only once.</summary>
    public BuildingData? Undo(Cell cell)
    {
        previous_buildings.Remove(cell, out var previous);
        last_action_cells.RemoveAll(each => each == cell);
        ConnectionController.GetObject().SendUndoBuild(cell.x, cell.y);
        return previous;
    }

    public void Clear(Cell cell) => ConnectionController.GetObject().SendClearBuilding(cell.x, cell.y);
}
