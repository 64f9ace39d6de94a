/*
 * Shows the available upgrades of the selected building, one to a button, and hides the buttons
 * left over.
 */
namespace Hearthold.Game;

/// <summary>What the selected building may grow into.</summary>
public sealed class UpgradeContextTabScope : BuildTileContext
{
    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data)
    {
        SetUndoButtonState(cell, building_data);
        DeactivateAllBuildButtons();
        if (ConfigOf(building_data) is not { } building) return;

        var upgrades = GetAvailableBuildingList(building);
        int count = Math.Min(upgrades.Count, build_buttons.Count);
        // The key index runs backwards, so three upgrades get the keys 8, 9 and 0 from first to
        // last.
        for (int i = 0; i < count; i++) ShowOption(i, upgrades[i], building, key_ix: count - 1 - i, delay: i);
    }
}
