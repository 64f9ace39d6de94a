/*
 * Fills the status menu for a tile in a character's area, and picks its panel by whether that area
 * is done.
 */
namespace Hearthold.Game;

/// <summary>Who gave their sparks to a rebuilt tile of a character's area.</summary>
public sealed class NPCAreaStatusContext : BuildingStatusContext
{
    Cell cell;

    /// <summary>
    /// The cell is kept before the base call, because SetContextPanel looks up the area by it.
    /// </summary>
    public override void OnUpdateDisplay(Cell selected_cell, BuildingData? building_data)
    {
        cell = selected_cell;
        base.OnUpdateDisplay(selected_cell, building_data);
    }

    protected override int GetBuilderCounter() => builders.Count;

    protected override void SetContextPanel()
    {
        // A cell without an area fails this pattern too, and gets the corrupted panel.
        if (NPCAreaDataProvider.GetObject().GetNpcAreaDataFromCell(cell) is { is_done: true })
        {
            context_panel_controller.SetNPCPanel(building.building_name);
        }
        else context_panel_controller.SetCorruptedPanel(building.building_name, missing_spark_count: 0);
    }
}
