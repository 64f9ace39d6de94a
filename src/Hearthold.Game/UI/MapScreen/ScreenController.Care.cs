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
        CareAreas.OnMinigameDone(display_bounds.x_min, display_bounds.x_max, display_bounds.y_min, display_bounds.y_max);
    }

    List<BuildingData?> GetCareMinigameBuildingDataArea() => [.. CareAreas.GetCareAreaForCell(selected_cell).Select(Grid.GetBuildingAtCell)];
}
