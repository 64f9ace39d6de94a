/*
 * Applies the buildings that MapData delivers to the grid and the screen, without sending anything
 * back. OnGetBuildings goes through the placements, setting or clearing a cell for each, then has
 * the players involved looked up. A whole chunk is marked as loaded at the end, which is what the
 * routines waiting for land look for.
 */
namespace Hearthold.Game;

// What the server says stands on the map: whole chunks, and other players' changes as they happen.
public sealed partial class GameController
{
    void OnGetBuildings(List<BuildingPlacementData> placements, bool live_action, Cell chunk)
    {
        // A set, so a player who owns or helped with several buildings is asked for once, in a
        // single call after the loop.
        HashSet<string> player_ids = [];
        foreach (var placement in placements)
        {
            if (placement.building is not { } building)
            {
                ClearFromRemote(placement.Cell, placement.action_origin);
                continue;
            }
            PlaceFromRemote(building, placement.Cell, live_action);
            player_ids.Add(building.owner_id);
            player_ids.UnionWith(building.builders);
        }
        PlayerDataResolver.GetObject().ResolveMultipleUserFromRemoteOrCache(player_ids);

        if (live_action) return;
        building_chunks_loaded.Add(chunk);
        Log.Warning($"DONE PLACING CHUNK {chunk}");
    }

    void PlaceFromRemote(BuildingData building, Cell cell, bool live_action)
    {
        string author = building.builders.LastOrDefault() ?? building.owner_id;
        Grid.UpdateBuildingData(building, cell);
        screen_controller.PlaceBuildingVisual(cell, building, author, BuildActionOrigin.PLAYER, from_local: false, live_action);
    }

    void ClearFromRemote(Cell cell, BuildActionOrigin action_origin)
    {
        // Has to be read before the grid is cleared on the next line, or the owner would be gone.
        string? author = Grid.GetBuildingAtCell(cell)?.owner_id;
        Grid.UpdateBuildingData(null, cell);
        screen_controller.PlaceBuildingVisual(cell, null, author, action_origin, from_local: false, live_action: true);
    }
}
