/*
 * Asks for confirmation and then bans the chosen player. OpenBanMenu enables the screen and fills
 * in the target; a click on the ban button sends the message, shows the farewell for two seconds
 * and closes the screen. Show switches between the question and the farewell.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>An administrator's last look at a player before banning them. The server never answers a ban.</summary>
public sealed class BanPlayerScreen : Component
{
    const float banned_seconds = 2;

    public required CustomButton ban_button, close_button;
    public required AvatarPlayerInfoDisplay selected_player;
    public required AvatarImageRenderer avatar_image_renderer;
    public required SceneObject buttons_holder, farewell;
    public required Label title_text;

    string currently_targeted_player = "";

    /// <summary>Does nothing for the local player.</summary>
    public void OpenBanMenu(string player_id)
    {
        // Leaves before the screen is enabled, so nothing appears at all.
        if (player_id == PlayerDataProvider.GetObject().GetPlayerId()) return;
        Object.SetActive(true);
        currently_targeted_player = player_id;
        selected_player.SetInfoFromPlayerId(player_id);
        avatar_image_renderer.SetAvatarFromPlayerId(player_id);
    }

    protected override void OnEnable()
    {
        // Puts the question back, since the last ban left the buttons hidden and the portrait
        // grey.
        Show($"{Theme.Regular}Permanent Ban: ", banned: false);
        WhileEnabled(ban_button.click_event.Listen(OnClickBan));
        WhileEnabled(close_button.click_event.Listen(OnClickClose));
    }

    void OnClickBan() => StartRoutine(Ban());

    void OnClickClose() => Object.SetActive(false);

    IEnumerator Ban()
    {
        ConnectionController.GetObject().SendBanPlayerMessage(currently_targeted_player);
        // Follows the sending directly, without waiting for word from the server. It also hides
        // the buttons, so a ban is not clicked twice during the pause.
        Show($"{Theme.Bold}BANNED", banned: true);
        yield return Wait.Seconds(banned_seconds);
        Object.SetActive(false);
    }

    void Show(Markup title, bool banned)
    {
        title_text.Markup = title;
        buttons_holder.SetActive(!banned);
        farewell.SetActive(banned);
        avatar_image_renderer.Object.Grey = banned ? 1 : 0;
    }
}
