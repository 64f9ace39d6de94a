/*
 * Decides whether the one undo button in the scene is shown for the selected cell, and hides it
 * when the menu is left.
 */
namespace Hearthold.Game;

/// <summary>A menu that can offer the panel's undo or clear button.</summary>
public class ContextUIWithUndo : ContextUI
{
    UndoButton undo_button => field ??= Scene.Get<UndoButton>();

    public override List<IBoundsGetter> GetBoundsGetters() => [.. base.GetBoundsGetters(), undo_button];

    public override void OnExitContext() => undo_button.Object.SetActive(false);

    protected void SetUndoButtonState(Cell cell, BuildingData? building_at_cell)
    {
        if (building_at_cell is null)
        {
            undo_button.Object.SetActive(false);
            return;
        }

        var history = UndoDataProvider.GetObject();
        bool can_clear = history.CanClear(cell, building_at_cell);
        bool is_admin = PlayerDataProvider.GetObject().GetIsAdmin();
        // For an admin only CanClear counts; other players also get the button when they can
        // merely undo.
        bool shown = can_clear || (!is_admin && history.CanUndo(cell, building_at_cell));
        undo_button.Object.SetActive(shown);
        // An admin's button takes its Clear look by itself on being enabled.
        if (shown && !is_admin) undo_button.SetUndoButtonVisuals(can_clear);
    }
}
