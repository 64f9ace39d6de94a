/*
 * Handles invites, reactions, the Discord message and the hold on an avatar.
 * ListenForSocialActions connects the handlers when play begins. Both ways of inviting end in
 * ShareInvite, one with the selected cell and one with the marker's, and a reaction is shown here
 * without waiting for the server.
 */
namespace Hearthold.Game;

// Invites, reactions, and the administrator's hold on an avatar.
public sealed partial class GameController
{
    static void ShareInvite(Cell cell)
    {
        // The link carries the server as well as the cell, so whoever opens it can be taken to the
        // right map first.
        string link = InviteLink.Write(new(cell.x, cell.y, Connection.GetServerId()));
        bool shared = Outside.Share("Play Hearthold with me", $"Help me build in Hearthold: {link}");
        Log.Info($"Share result: {(shared ? "Shared" : "NotShared")}, selected app: clipboard");
    }

    void ListenForSocialActions()
    {
        WhileAlive(GameEvents.on_click_invite_event.Listen(OnClickInvite));
        WhileAlive(GameEvents.on_click_send_discord_webhook_message.Listen(OnClickSendDiscordWebhookMessage));
        WhileAlive(GameEvents.on_click_share_marker_event.Listen(OnClickShareMarker));
        WhileAlive(GameEvents.on_click_reaction_event.Listen(OnClickReaction));
        WhileAlive(GameEvents.on_click_avatar_event.Listen(OnHoldClickAvatar));
    }

    void OnClickInvite()
    {
        Log.Info("On click invite");
        ShareInvite(SelectedCell);
        // Set whatever became of the sharing: it records the click, and a shared marker doesn't
        // set it.
        Metadata.SetValue("clicked_invite_to_build", true);
    }

    void OnClickShareMarker(Cell cell) => ShareInvite(cell);

    void OnClickSendDiscordWebhookMessage() => Connection.SendDiscordWebhookMessage(SelectedCell.x, SelectedCell.y);

    void OnClickReaction(ReactionType reaction_type)
    {
        Connection.SendReaction(reaction_type);
        screen_controller.OnPlayerReact(reaction_type);
    }

    void OnHoldClickAvatar(string player_id)
    {
        // For a player who is no admin, the hold does nothing.
        if (Profile.GetIsAdmin()) screen_controller.OnHoldClickAvatar(player_id);
    }
}
