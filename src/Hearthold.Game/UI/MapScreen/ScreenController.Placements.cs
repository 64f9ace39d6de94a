namespace Hearthold.Game;

// Showing what the players do: their buildings, their moves and their reactions.
public sealed partial class ScreenController
{
    /// <summary>Shows a change that the grid already holds. Without a record, the cell was emptied.</summary>
    public void PlaceBuildingVisual(
        Cell cell, BuildingData? building_data, string? originating_user, BuildActionOrigin action_origin, bool from_local, bool live_action)
    {
        // WIRE(avatars): action = Join when building_data is given and its owner_id != originating_user, else Build
        if (from_local)
        {
            SelectCell(cell);
            // WIRE(hud): ScreenParticleController.OnPlayerBuildBuilding(cell)
            // WIRE(avatars): PlayerTrackerController.TrackLocalPlayer(cell, action)
        }
        else
        {
            if (live_action && originating_user is not null && action_origin != BuildActionOrigin.SERVER)
            {
                // WIRE(avatars): PlayerTrackerController.Track(originating_user, cell, action)
            }
            if (cell == selected_cell) RefreshOpenMenu();
        }
        if (CellInDisplayBounds(cell)) QueueBuildingInstantiation(cell, from_local);
    }

    public void OnPlayerJoinBuild(BuildingData building_at_cell)
    {
        if (GetViewAt(building_at_cell.Cell) is BuildingDisplay { building_type: not BuildingType.NPC } tile)
        {
            tile.UpdateBuildingDisplayState(local_player_helped: true, Catalogue.GetBuildingConfig(tile.building_type));
        }
        // WIRE(hud): ScreenParticleController.OnPlayerJoinBuild(building_at_cell)
        // WIRE(avatars): PlayerTrackerController.TrackLocalPlayer(building_at_cell.Cell, Join)
    }

    public void OnUserGoToCell(Cell cell, string originating_user, bool from_map_walk)
    {
        // WIRE(avatars): PlayerTrackerController.Track(originating_user, cell, from_map_walk ? Build : Join)
    }

    public void OnPlayerMove(Cell cell)
    {
        // WIRE(avatars): PlayerTrackerController.TrackOrStartTrackingLocalPlayer(cell, Build)
    }

    public void OnPlayerReact(ReactionType player_reaction)
    {
        // WIRE(avatars): PlayerTrackerController.PlayReactionOnLocalPlayer(player_reaction)
    }
}
