/*
 * Turns clicks on the selected cell into builds, undos, clears and joins. ListenForBuildingActions
 * ties the handlers to GameEvents, and OnReadyToPlay calls it once the starting land is loaded. A
 * build or a join is paid for first and goes no further if the payment fails; after that the grid,
 * the server and the screen are told. Undo and clear go ahead only if UndoHistory allows it, which
 * is why OnBuildBuilding records what it replaces.
 */
namespace Hearthold.Game;

// What the player does to the selected cell. The server answers none of it, so each change is made here at once.
public sealed partial class GameController
{
    // Builds this near home are kept out of the hotzone.
    const int incognito_margin = 50;

    static UndoDataProvider UndoHistory => UndoDataProvider.GetObject();
    static string PlayerId => Connection.GetPlayerId();
    Cell SelectedCell => screen_controller.GetSelectedCell();

    /// <summary>
    /// Half the price, rounded up: a price of 5 gives (5 + 1) / 2 = 3, a price of 4 gives 2, and 0
    /// gives 0.
    /// </summary>
    static void EarnExperienceFor(int price) => Experience.Add((price + 1) / 2);

    /// <summary>
    /// Returns false, with no experience given and no area marked, when the player can't pay. A
    /// Corrupted building costs one spark whatever its join_price and earns no experience, but
    /// marks the NPC area around the cell, if there is one, as joined. Other types cost join_price
    /// in kindness and earn experience for it.
    /// </summary>
    static bool PayToJoin(BuildingConfig config, Cell cell)
    {
        if (config.building_type != BuildingType.Corrupted)
        {
            if (!Kindness.Remove(config.join_price)) return false;
            EarnExperienceFor(config.join_price);
            return true;
        }

        if (!SparkDataProvider.GetObject().Remove(1)) return false;
        var areas = NPCAreaDataProvider.GetObject();
        if (areas.GetNpcAreaDataFromCell(cell) is { } area) areas.SetJoinedNpcBuild(area.npc_id);
        return true;
    }

    void ListenForBuildingActions()
    {
        WhileAlive(GameEvents.on_build_clicked_events.Listen(OnBuildBuilding));
        WhileAlive(GameEvents.on_click_undo.Listen(OnUndoBuilding));
        WhileAlive(GameEvents.on_click_clear.Listen(OnClearBuilding));
        WhileAlive(GameEvents.on_join_build_event.Listen(OnJoinBuild));
    }

    void OnBuildBuilding(BuildingType building_type)
    {
        var config = Catalogue.GetBuildingConfig(building_type);
        if (Experience.GetLevel() < config.unlock_level)
        {
            Log.Info("Building locked at this level");
            return;
        }

        var cell = SelectedCell;
        var previous = Grid.GetBuildingAtCell(cell);
        // The price may depend on what is being replaced, so the old building's config goes in, or
        // null for an empty cell.
        int price = config.GetPrice(previous is null ? null : Catalogue.GetBuildingConfig(previous.building_type));
        if (!Kindness.Remove(price))
        {
            TutorialPopupManager.GetObject().DisplayPopupIfAble(PopupTutorialType.Kindness);
            Log.Info("Not enough resources for building");
            return;
        }

        EarnExperienceFor(price);
        // Takes the building that stood here before, or null, so it must have been read before
        // PlaceOwnBuilding writes over the cell.
        UndoHistory.OnBuild(previous, cell);
        PlaceOwnBuilding(building_type, cell, in_progress: config.required_builders > 1);
        OnBuildBuildingAnalytics();
        GameEvents.on_build_performed_event.Invoke(building_type);
    }

    /// <summary>
    /// The player is both owner and first builder, so a type that needs more than one builder
    /// starts in progress and waits for JoinBuild to complete it.
    /// </summary>
    void PlaceOwnBuilding(BuildingType building_type, Cell cell, bool in_progress)
    {
        var building = new BuildingData
        {
            x = cell.x,
            y = cell.y,
            owner_id = PlayerId,
            building_type = building_type,
            build_in_progress = in_progress,
            builders = [PlayerId],
        };
        // A player without a home area counts as not near home, and the build is sent as an
        // ordinary one.
        bool near_home = HomeDataProvider.GetObject().GetPlayerHomeAreaData()?.Contains(cell, incognito_margin) ?? false;
        PlaceBuildingAt(building, cell, from_local: true, live_action: true, as_incognito: near_home);
    }

    void OnUndoBuilding()
    {
        var cell = SelectedCell;
        if (Grid.GetBuildingAtCell(cell) is not { } building || !UndoHistory.CanUndo(cell, building)) return;
        // Whatever Undo hands back goes into the cell as it is; null leaves the cell empty.
        SetBuildingAtCell(UndoHistory.Undo(cell), cell, PlayerId, BuildActionOrigin.PLAYER, from_local: true);
    }

    void OnClearBuilding()
    {
        var cell = SelectedCell;
        if (Grid.GetBuildingAtCell(cell) is not { } building || !UndoHistory.CanClear(cell, building)) return;
        UndoHistory.Clear(cell);
        SetBuildingAtCell(null, cell, PlayerId, BuildActionOrigin.PLAYER, from_local: true);
    }

    // An attempt counts as a join even when it could not be paid for.
    void OnJoinBuild()
    {
        JoinBuild(SelectedCell);
        Metadata.SetValue("joined_building", true);
        OnJoinedBuildAnalytics();
    }

    /// <summary>
    /// Does nothing on an empty cell or when PayToJoin refuses. Otherwise it changes the building
    /// it got from the grid, writes it back, and only then tells the server and the screen.
    /// </summary>
    void JoinBuild(Cell cell)
    {
        if (Grid.GetBuildingAtCell(cell) is not { } building) return;
        var config = Catalogue.GetBuildingConfig(building.building_type);
        if (!PayToJoin(config, cell)) return;

        building.builders.Add(PlayerId);
        // With required_builders at 3, the second builder gives 2 < 3 and the work goes on; the
        // third gives 3 < 3, which is false, and the building is finished.
        building.build_in_progress = building.builders.Count < config.required_builders;
        Grid.UpdateBuildingData(building, cell);
        Connection.SendJoinBuildMessage(cell);

        if (building.build_in_progress) screen_controller.ReselectCurrentCell();
        else ShowFinished(building, cell);
        screen_controller.OnPlayerJoinBuild(building);
    }

    void ShowFinished(BuildingData building, Cell cell) => screen_controller.PlaceBuildingVisual(
        cell, building, PlayerId, BuildActionOrigin.PLAYER, from_local: true, live_action: true);
}
