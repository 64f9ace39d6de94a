/*
 * Offers the latest building on a button of its own and the list of recent ones on the others. A
 * display update refreshes them all, and while the tab is enabled quick_build_update also renews
 * the single button between displays.
 */
namespace Hearthold.Game;

/// <summary>The kinds that the player built last, to build again in one step.</summary>
public sealed class QuickBuildTabScope : BuildTileContext
{
    public required UIBuildButton last_build_quick_build_button;

    BuildingConfig? selected_tile;

    static QuickBuildDataProvider Recent => QuickBuildDataProvider.GetObject();

    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data)
    {
        SetUndoButtonState(cell, building_data);
        // Stored before SetLatestBuildType runs, since that prices against it, also when the event
        // calls it later.
        selected_tile = ConfigOf(building_data);
        last_build_quick_build_button.PlayEnterAnimation(0);
        SetLatestBuildType(Recent.GetLatest());

        DeactivateAllBuildButtons();
        var recent = Recent.GetLatestBuildingList();
        // Buttons past the end of the recent list get None and turn hollow.
        for (int i = 0; i < build_buttons.Count; i++) ShowOption(i, OptionAt(recent, i), selected_tile, key_ix: i, delay: i);
    }

    public override List<IBoundsGetter> GetBoundsGetters() => [.. base.GetBoundsGetters(), last_build_quick_build_button];

    protected override void OnEnable() => WhileEnabled(Recent.quick_build_update.Listen(SetLatestBuildType));

    void SetLatestBuildType(BuildingType building_type) =>
        last_build_quick_build_button.SetOption(building_type, selected_tile, Key.Q);
}
