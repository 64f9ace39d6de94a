namespace Hearthold.Game;

// From a care area's menu to its puzzle.
public sealed partial class ScreenController
{
    public required CareSwapMiniGameScreen care_swap_minigame_screen;

    static CareMinigameMapController CareAreas => CareMinigameMapController.GetObject();

    void OpenCareMinigameScreen()
    {
        // The area may have gone while its menu was open.
        if (!CareAreas.CellInMinigameArea(selected_cell.x, selected_cell.y))
        {
            context_ui_controller.CloseContext();
            return;
        }

        care_swap_minigame_screen.StartGame(GetCareMinigameBuildingDataArea());
        context_ui_controller.CloseContext();

        // Only the window's own cells: an area on one of the lines around it would never be told that it is out of view.
        var (x_min, x_max, y_min, y_max) = display_bounds;
        CareAreas.OnMinigameDone(x_min + 1, x_max - 1, y_min + 1, y_max - 1);
    }

    List<BuildingData?> GetCareMinigameBuildingDataArea() =>
        [.. CareAreas.GetCareAreaForCell(selected_cell).Select(Grid.GetBuildingAtCell)];
}
