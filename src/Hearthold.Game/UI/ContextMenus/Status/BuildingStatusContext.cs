/*
 * Shows a building's builders in a row of slots and titles the panel, and is the base of the other
 * builder menus. OnUpdateDisplay stores building and builders, fills the slots and then calls
 * SetContextPanel, which subclasses override.
 */
namespace Hearthold.Game;

/// <summary>Who built the selected building, with an empty place for each builder that it lacks.</summary>
public class BuildingStatusContext : ContextUIWithUndo
{
    public required List<UiAvatarStatusButton> status_button_list;

    /// <summary>The row of the building on show.</summary>
    protected BuildingConfig building = null!;

    protected IReadOnlyList<string> builders { get; private set; } = [];

    /// <summary>
    /// Falls below zero when there are more builders than required, so callers must allow for that.
    /// </summary>
    protected int MissingBuilders => building.required_builders - builders.Count;

    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data)
    {
        SetUndoButtonState(cell, building_data);
        building = ConfigOf(building_data?.building_type ?? BuildingType.Unknown);
        builders = building_data?.builders ?? [];

        HideAll(status_button_list);
        // With 4 required and 2 builders, slots 0 and 1 show players, and 2 and 3 show gaps.
        // Places beyond the number of slot buttons are dropped.
        for (int i = 0; i < Math.Min(GetBuilderCounter(), status_button_list.Count); i++)
        {
            var slot = status_button_list[i];
            slot.Object.SetActive(true);
            if (i < builders.Count) slot.SetButtonAsPlayerDisplay(builders[i]);
            else slot.SetButtonAsMissingPlayerDisplay();
            slot.PlayEnterAnimation(building.required_builders - i);
        }
        // Has to follow the assignments above, since overrides read building and builders.
        SetContextPanel();
    }

    public override List<IBoundsGetter> GetBoundsGetters() => [.. base.GetBoundsGetters(), .. Shown(status_button_list)];

    /// <summary>How many places to show.</summary>
    protected virtual int GetBuilderCounter() => building.required_builders;

    protected virtual void SetContextPanel()
    {
        context_panel_controller.SetPanelBasedOnTab(UITabType.Builders, null);
        context_panel_controller.DisplayBuildingName(building.building_name);
    }
}
