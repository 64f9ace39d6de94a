/*
 * Puts buildings into the grid and onto the screen. OnGetBuildings takes what MapData delivers and
 * passes it to PlaceBuildingsFromRemote, while the player's own builds come in through
 * PlaceBuildingAt and undos and clears through SetBuildingAtCell. The grid is written before the
 * visual is placed.
 */
namespace Hearthold.Game;

// Writing the grid: the player's own changes, whole chunks, and other players' changes as they happen.
public sealed partial class GameController
{
    void OnGetBuildings(List<BuildingPlacementData> placements, bool live_action, Cell chunk)
    {
        PlaceBuildingsFromRemote(placements, live_action);
        if (live_action) return;

        // Only a whole chunk counts as loaded, and only once it has been placed, because
        // WaitForNeededChunkLoad lets the player in on the strength of this set.
        building_chunks_loaded.Add(chunk);
        Log.Warning($"DONE PLACING CHUNK {chunk}");
    }

    void PlaceBuildingsFromRemote(List<BuildingPlacementData> placements, bool live_action)
    {
        HashSet<string> player_ids = [];
        foreach (var placement in placements)
        {
            var cell = placement.Cell;
            if (placement.building is not { } building)
            {
                // The old owner is read as an argument, before SetBuildingAtCell empties the cell,
                // and stands as the author of the removal.
                SetBuildingAtCell(null, cell, Grid.GetBuildingAtCell(cell)?.owner_id, placement.action_origin, from_local: false);
                continue;
            }
            PlaceBuildingAt(building, cell, from_local: false, live_action);
            player_ids.Add(building.owner_id);
            player_ids.UnionWith(building.builders);
        }
        PlayerDataResolver.GetObject().ResolveMultipleUserFromRemoteOrCache(player_ids);
    }

    void PlaceBuildingAt(BuildingData building, Cell cell, bool from_local, bool live_action, bool as_incognito = false)
    {
        if (!Grid.RegisterBuilding(building, cell)) Grid.UpdateBuildingData(building, cell);
        if (from_local) Connection.SendAddBuildingMessage(building, as_incognito);

        // The last builder in the list is the latest to join, as JoinBuild appends; an empty list
        // falls back to the owner.
        string author = building.builders.LastOrDefault() ?? building.owner_id;
        screen_controller.PlaceBuildingVisual(cell, building, author, BuildActionOrigin.PLAYER, from_local, live_action);
    }

    void SetBuildingAtCell(BuildingData? building, Cell cell, string? author, BuildActionOrigin action_origin, bool from_local)
    {
        Grid.UpdateBuildingData(building, cell);
        screen_controller.PlaceBuildingVisual(cell, building, author, action_origin, from_local, live_action: true);
    }
}
