/*
 * Shows the owner of the home at the selected cell, with an invite button if that is the local
 * player. OnUpdateDisplay finds the owner's id from the cell alone, without reading building_data,
 * and passes the same id to the name plate and the avatar so that they agree.
 */
namespace Hearthold.Game;

/// <summary>Whose home this is.</summary>
public sealed class HomeContext : ContextUI
{
    public required SceneObject avatar_holder;
    public required AvatarPlayerInfoDisplay avatar_player_info_display;
    public required AvatarImageRenderer avatar_image_renderer;
    public required CustomButton close_button;
    public required StatusInviteButton invite_button;

    public override void OnUpdateDisplay(Cell cell, BuildingData? building_data)
    {
        var homes = HomeDataProvider.GetObject();
        string local_id = PlayerDataProvider.GetObject().GetPlayerId();
        // The local home is tested first, and the remote lookup runs only when the cell is not its
        // centre.
        string player_id = homes.IsCellLocalHomeAreaCenter(cell) ? local_id : homes.GetRemoteHomeOwnerId(cell);

        // Shown afresh, the owner hops in again.
        avatar_holder.SetActive(false);
        avatar_holder.SetActive(true);
        avatar_player_info_display.SetInfoFromPlayerId(player_id);
        avatar_image_renderer.SetAvatarFromPlayerId(player_id);
        invite_button.Object.SetActive(player_id == local_id);
        context_panel_controller.SetAsHomePanel();
    }

    public override CustomButton GetCloseButton() => close_button;

    public override List<IBoundsGetter> GetBoundsGetters() => [.. base.GetBoundsGetters(), close_button, invite_button];
}
