/*
 * Adds a join button to the builder display and opens the corrupted panel in place of a tab's. The
 * button is set up whoever has given a spark, because the same player may give another.
 */
namespace Hearthold.Game;

/// <summary>A corrupted tile. One player may give it several sparks.</summary>
public sealed class BuildingUnderCorruptionContext : BuildingStatusContext
{
    public required UIJoinCorruptedTileButton join_button;

    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data)
    {
        base.OnUpdateDisplay(cell, building_data);
        // The base call must come first, as it sets building and builders.
        join_button.SetBuilding(building, builders.Count);
        join_button.PlayEnterAnimation(0);
    }

    public override List<IBoundsGetter> GetBoundsGetters() => [.. base.GetBoundsGetters(), join_button];

    protected override void SetContextPanel() =>
        context_panel_controller.SetCorruptedPanel(building.building_name, MissingBuilders);
}
