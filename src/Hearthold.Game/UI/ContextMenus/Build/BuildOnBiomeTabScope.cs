/*
 * Fills the build buttons with those buildings of one tab type that the selected biome can become,
 * a page at a time. OnUpdateDisplay stores the biome's row and passes on to UpdateBuildOptions,
 * which filters, pages and shows; called on its own, that method works from the stored row.
 */
namespace Hearthold.Game;

/// <summary>One family of what can be built on a biome. Spare buttons stay, as hollows.</summary>
public sealed class BuildOnBiomeTabScope : BuildTileContext, IUpdateBuildOptions
{
    public required UITabType tab_type;
    public required ContextPages context_pages;

    BuildingConfig? currently_selected_building_config;

    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data)
    {
        SetUndoButtonState(cell, building_data);
        var previous = currently_selected_building_config;
        currently_selected_building_config = ConfigOf(building_data);
        // On the first display the previous type is null, so a biome counts as changed and the
        // page count is renewed.
        UpdateBuildOptions(previous?.building_type == currently_selected_building_config?.building_type);
    }

    public void UpdateBuildOptions(bool building_type_is_same_as_previous_selection)
    {
        // Without a biome the buttons and pages stay as they were.
        if (currently_selected_building_config is not { } biome) return;
        var options = GetAvailableBuildingList(biome).FindAll(type => TabOf(ConfigOf(type)) == tab_type);
        if (!building_type_is_same_as_previous_selection) BuildNewSelectionListAndPageCount();
        context_pages.SetPageCount(options.Count);

        int first = context_pages.GetCurrentPageFirstBuildingIx();
        // If the page starts at 10 and there are 13 options, three buttons are filled and the
        // others get None, which leaves them hollow.
        for (int i = 0; i < build_buttons.Count; i++) ShowOption(i, OptionAt(options, first + i), biome, key_ix: i, delay: i);
    }

    public void BuildNewSelectionListAndPageCount() => context_pages.NewPageCount();

    static UITabType TabOf(BuildingConfig config) => config.building_tab_type switch
    {
        BuildingTabType.Nature => UITabType.Nature,
        BuildingTabType.Construction => UITabType.Construction,
        _ => UITabType.None,
    };
}
