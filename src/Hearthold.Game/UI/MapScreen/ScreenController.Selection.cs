/*
 * Turns taps on the map into a selected cell, which the menus, the care game and the placements
 * then read. SelectCell stores the cell, looks up its building in the grid, and lets the
 * character, the marker and the menu answer in turn. A double click selects nothing here, but
 * raises on_goto_map_cell.
 */
namespace Hearthold.Game;

// Taps on the map, and what answers them on the map itself.
public sealed partial class ScreenController
{
    // A press and a release farther apart than this, in world units, were a drag.
    const float longest_tap = 0.2f;

    public required MapCellMarker map_cell_marker;

    Cell selected_cell;

    public Cell GetSelectedCell() => selected_cell;

    /// <summary>
    /// Repeats the whole selection, so the menu fits a building that has changed, and a character
    /// on the cell answers again.
    /// </summary>
    public void ReselectCurrentCell() => SelectCell(selected_cell);

    public void SelectCell(Cell cell_to_select)
    {
        selected_cell = cell_to_select;
        var building = Grid.GetBuildingAtCell(selected_cell);
        if (building is not null) OnSelectNPCTile(building);
        map_cell_marker.OnSelectCell(selected_cell, is_corrupted_tile: building?.building_type == BuildingType.Corrupted);
        SetContextUIBasedOnSelectedCell(building);
    }

    /// <summary>
    /// From (1, 1) to (1.1, 1.1) is about 0.14, a tap; to (1.2, 1.1) is about 0.22, a drag.
    /// </summary>
    static bool IsTap(Vector2 start, Vector2 end) => Vector2.Distance(start, end) < longest_tap;

    static void OnDoubleClickCell(CustomButton button, Vector2 start, Vector2 end)
    {
        if (IsTap(start, end)) GameEvents.on_goto_map_cell.Invoke(Grid.GetCellFromWorldPosition(end), true);
    }

    void OnClickSelectCell(CustomButton button, Vector2 start, Vector2 end)
    {
        if (IsTap(start, end)) SelectCell(Grid.GetCellFromWorldPosition(end));
    }

    void OnSelectNPCTile(BuildingData building)
    {
        // Relies on selected_cell being set already. A character whose view is still queued or out
        // of the window doesn't answer, but the scared reaction below needs no view.
        if (building.building_type == BuildingType.NPC && GetViewAt(selected_cell) is NPCBuildingDisplay view)
        {
            OnSelectCharacter(view);
        }
        if (building is NpcBuildingData { npc_id: NPCType.Ghost } or { building_type: BuildingType.Corrupted })
        {
            ForcePlayerActionManager.GetObject().ForceReaction(ReactionType.Scared);
        }
    }

    static void OnSelectCharacter(NPCBuildingDisplay view)
    {
        if (view.IsUnlocked())
        {
            view.OnClickNPC();
            return;
        }
        NPCUnlockedScreen.GetObject().Activate(view.npc_type);
        view.OnClickUnlockNPC();
    }
}
