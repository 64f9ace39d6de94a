/*
 * Shows one of two upgrade tabs by the selected building's family, and passes that family and the
 * building's name to the panel controller. This follows the base class's own update; without a
 * building the tabs stay as they were.
 */
namespace Hearthold.Game;

/// <summary>The menu of a building that can evolve. Its upgrade tab has a look for each family.</summary>
public sealed class BuildUpgradeContext : ContextWithTabs
{
    public required ContextUITab nature_tab, construction_tab;

    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data)
    {
        base.OnUpdateDisplay(cell, building_data);
        if (ConfigOf(building_data) is { } building) SetUpgradeTabToBuildingTabType(building);
    }

    void SetUpgradeTabToBuildingTabType(BuildingConfig building)
    {
        // Whatever is not Construction, a type without a family included, gets the nature look.
        bool is_construction = building.building_tab_type == BuildingTabType.Construction;
        nature_tab.Object.SetActive(!is_construction);
        construction_tab.Object.SetActive(is_construction);
        var family = is_construction ? UITabType.Construction : UITabType.Nature;
        context_panel_controller.SetUpgradePanel(family, building.building_name);
    }
}
