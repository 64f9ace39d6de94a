namespace Hearthold.Game;

// Which menu the selected cell gets, and keeping the map's controls out from under it.
public sealed partial class ScreenController
{
    public required ContextUIController context_ui_controller;

    List<IBoundsGetter> current_context_ui_bounds_getters = [];

    /// <summary>Shows a menu, and keeps the map's tap and drag out from under it. Only here do those regions change.</summary>
    public void SetContext(Cell cell, UIContextType context, BuildingData? building_data)
    {
        RemoveCurrentContextUIBounds();
        context_ui_controller.SetContext(cell, context, building_data);
        AddCurrentContextUIBounds();
    }

    static UIContextType ContextFor(Cell cell, BuildingData? building)
    {
        if (CareAreas.CellInMinigameArea(cell.x, cell.y)) return UIContextType.CareMiniGameContext;
        if (Homes.IsCellRelatedToRemoteHome(cell) || Homes.IsCellLocalHomeAreaCenter(cell))
        {
            return building is { build_in_progress: true } ? UIContextType.BuildInProgress : UIContextType.HomeContext;
        }
        if (building is null) return UIContextType.BuildBiome;

        var config = Catalogue.GetBuildingConfig(building.building_type);
        if (Catalogue.IsRelatedToNPC(config.building_type) || building.corrupted)
        {
            if (building.build_in_progress) return UIContextType.CorruptedTile;
            return Catalogue.IsNPC(config.building_type) ? UIContextType.None : UIContextType.NpcStatusMenu;
        }

        if (building.build_in_progress) return UIContextType.BuildInProgress;
        if (ContextUIController.GetObject().ShouldOpenBuildContext(config.building_type)) return UIContextType.BuildOnBiome;
        return ShouldDisplayStatusContext(config) ? UIContextType.BuildingStatus : UIContextType.UpgradeAndStatus;
    }

    /// <summary>True when there is no upgrade to offer: none at all, or only those of characters not yet claimed.</summary>
    static bool ShouldDisplayStatusContext(BuildingConfig building_config) => building_config.upgrade_to
        .Select(Catalogue.GetBuildingConfig)
        .All(target => target.IsTileUnlockedByNpc() && !NpcAreas.GetNpcIsClaimed(target.unlock_by_npc));

    // A character's own tile has no menu, and closing one leaves the map's shields as they were.
    void SetContextUIBasedOnSelectedCell(BuildingData? building)
    {
        var context = ContextFor(selected_cell, building);
        if (context == UIContextType.None) context_ui_controller.CloseContext();
        else SetContext(selected_cell, context, building);
    }

    void OnClickReactionButton() => ToggleContext(UIContextType.ReactionMenu);

    void OnClickCloseReactionContext() => ReselectCurrentCell();

    void OnClickNPCNavigationButton()
    {
        if (NpcAreas.GetAllCompleteNpcs().Count > 0) ToggleContext(UIContextType.NPCNavigationContext);
        else if (NpcAreas.GetActiveNpcArea() is { } area) JumpTo(area.GetCenter());
    }

    /// <summary>Opens a menu that belongs to no cell, or gives the panel back to the cell's menu that it replaced.</summary>
    void ToggleContext(UIContextType context)
    {
        if (context_ui_controller.active_context != context) SetContext(selected_cell, context, null);
        else if (context_ui_controller.prev_context != UIContextType.None) OnClickCloseReactionContext();
        else context_ui_controller.CloseContext();
    }

    void RemoveCurrentContextUIBounds() => current_context_ui_bounds_getters.ForEach(RemoveBoundsFromAllButtons);

    void AddCurrentContextUIBounds()
    {
        current_context_ui_bounds_getters = context_ui_controller.GetBounds();
        current_context_ui_bounds_getters.ForEach(AddBoundsToAllButtons);
    }
}
