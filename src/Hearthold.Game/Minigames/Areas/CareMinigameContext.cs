/*
 * Shows the menu for a cell in a care area: a display update replays the start button's entrance
 * and switches the panel to the care tab, and the button's bounds are added to those of the base
 * menu.
 */
namespace Hearthold.Game;

/// <summary>The menu of any cell of a care area.</summary>
public sealed class CareMinigameContext : ContextUI
{
    public required StartCareMinigameButton start_minigame;

    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data)
    {
        start_minigame.PlayEnterAnimation(0);
        context_panel_controller.SetPanelBasedOnTab(UITabType.CareMenu, null);
    }

    public override List<IBoundsGetter> GetBoundsGetters() => [.. base.GetBoundsGetters(), .. GetContextSpecificBoundsGetters()];

    List<IBoundsGetter> GetContextSpecificBoundsGetters() => [start_minigame];
}
