/*
 * Fills the build buttons with one page of the biomes available for an empty cell. Each update
 * filters the sorted list, gives its length to context_pages, and deals options from that page's
 * first index.
 */
namespace Hearthold.Game;

/// <summary>The ground that an empty cell may get.</summary>
public sealed class BuildBiomeTabScope : BuildTileContext, IUpdateBuildOptions
{
    public required ContextPages context_pages;

    /// <summary>The grandest first, and the characters' gifts last.</summary>
    public static List<BuildingType> GetContextBuildingTypeList() =>
    [
        .. BuildingDataProvider.GetObject().biome_type_list.Select(ConfigOf)
            .OrderByDescending(config => !config.IsTileUnlockedByNpc())
            .ThenByDescending(config => config.unlock_level)
            .ThenByDescending(config => config.price)
            .Select(config => config.building_type),
    ];

    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data) => UpdateBuildOptions(true);

    public void UpdateBuildOptions(bool building_type_is_same_as_previous_selection)
    {
        var biomes = GetContextBuildingTypeList().FindAll(type => IsAvailable(ConfigOf(type)));
        if (!building_type_is_same_as_previous_selection) context_pages.NewPageCount();
        context_pages.SetPageCount(biomes.Count);
        // Clears the previous page first, since a short one leaves buttons unfilled: with 12
        // biomes and a page starting at 10, only buttons 0 and 1 are used.
        DeactivateAllBuildButtons();

        int first = context_pages.GetCurrentPageFirstBuildingIx();
        for (int i = 0; i < build_buttons.Count && first + i < biomes.Count; i++)
        {
            // Of ten buttons, the first gets key index 9 and the longest delay, the last gets 0.
            int from_the_end = build_buttons.Count - 1 - i;
            ShowOption(i, biomes[first + i], selected_tile: null, key_ix: from_the_end, delay: from_the_end);
        }
    }
}
