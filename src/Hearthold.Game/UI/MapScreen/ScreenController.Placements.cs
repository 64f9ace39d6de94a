/*
 * Turns changes that the grid already holds into tiles, avatars, particles and reactions.
 * PlaceBuildingVisual splits in two: a local build selects its cell and plays effects, while a
 * remote one may move the other player's avatar and refreshes the menu if its cell is selected.
 * Both paths then hand cells within the window to QueueBuildingInstantiation. The remaining
 * methods pass joins, walks and reactions on to the avatar tracker.
 */
using Move = Hearthold.Game.OnMapAvatarDisplayActionType;

namespace Hearthold.Game;

// Showing what the players do: their buildings, their moves and their reactions.
public sealed partial class ScreenController
{
    /// <summary>Shows a change that the grid already holds. Without a record, the cell was emptied.</summary>
    public void PlaceBuildingVisual(
        Cell cell, BuildingData? building_data, string? originating_user, BuildActionOrigin action_origin,
        bool from_local, bool live_action)
    {
        var action = GetActionBasedOnBuilding(building_data, originating_user);
        if (from_local) OnBuildFromLocalShowPlayerAnimation(cell, action);
        else
        {
            // A change without a user, or one from the server, moves no avatar.
            if (originating_user is not null && action_origin != BuildActionOrigin.SERVER)
            {
                OnBuildFromRemoteShowPlayerAnimation(cell, building_data, originating_user, live_action, action);
            }
            if (cell == selected_cell) ReselectCurrentCell();
        }
        // A cell outside the window needs nothing now, since its view is made from the grid once
        // the window reaches it.
        if (CellInDisplayBounds(cell)) QueueBuildingInstantiation(cell, from_local);
    }

    public void OnPlayerJoinBuild(BuildingData building_at_cell)
    {
        // The tile is updated in place. Taking the grid's revision along with the data lets the
        // queue's dispatcher skip this cell if it is also waiting there.
        if (GetViewAt(building_at_cell.Cell) is BuildingDisplay { building_type: not BuildingType.NPC } tile)
        {
            (tile.data, tile.revision) = (building_at_cell, Grid.GetRevision(building_at_cell.Cell));
            tile.UpdateBuildingDisplayState(local_player_helped: true, Catalogue.GetBuildingConfig(tile.building_type));
        }
        hud.screen_particle_controller.OnPlayerJoinBuild(building_at_cell);
        Avatars.TrackLocalPlayer(building_at_cell.Cell, Move.Join);
    }

    public void OnUserGoToCell(Cell cell, string originating_user, bool from_map_walk) =>
        Avatars.Track(originating_user, cell, from_map_walk ? Move.Build : Move.Join);

    public void OnPlayerMove(Cell cell) => Avatars.TrackOrStartTrackingLocalPlayer(cell, Move.Build);

    public void OnPlayerReact(ReactionType player_reaction) => Avatars.PlayReactionOnLocalPlayer(player_reaction);

    /// <summary>
    /// A tile owned by A gives Build when A is the user and Join when B is. An emptied cell has no
    /// owner to compare, and gives Build.
    /// </summary>
    static Move GetActionBasedOnBuilding(BuildingData? building_data, string? originating_user) =>
        building_data is not null && building_data.owner_id != originating_user ? Move.Join : Move.Build;

    void OnBuildFromRemoteShowPlayerAnimation(
        Cell cell, BuildingData? building_data, string originating_user, bool live_action, Move action)
    {
        if (live_action) Avatars.Track(originating_user, cell, action);
        if (building_data is not null && building_data.Cell == selected_cell) ReselectCurrentCell();
    }

    void OnBuildFromLocalShowPlayerAnimation(Cell cell, Move action)
    {
        SelectCell(cell);
        hud.screen_particle_controller.OnPlayerBuildBuilding(cell);
        Avatars.TrackLocalPlayer(cell, action);
    }
}
