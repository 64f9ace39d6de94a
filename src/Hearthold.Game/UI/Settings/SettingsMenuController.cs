/*
 * Connects the menu's controls to what they do. OnStart subscribes the handlers for the life of
 * the component; after that, clicks move between the open menu, the tips shown in place of its
 * card, and the camera mode, which is announced through GameEvents. The sound switches are set
 * from AudioSettingsController when the menu opens and write back to it when clicked.
 */
namespace Hearthold.Game;

/// <summary>The settings menu, and the camera mode in which only the map is seen.</summary>
public sealed class SettingsMenuController : Component, IBoundsGetter
{
    public required CustomButton open_settings_button, close_info_screen_button, tool_tip_button;
    public required CustomButton no_ui_button, exit_hide_ui_button;
    public required UIToggleButton music_button, sfx_button;
    public required SceneObject settings_screen, button_holder;
    public required ToolTipScreen tool_tip_screen;

    /// <summary>The open menu is modal, so only its button needs the map to stand back.</summary>
    public Bounds GetBounds() => open_settings_button.GetBounds();

    public void OnClickCloseInfoButton() => settings_screen.SetActive(false);

    protected override void OnStart()
    {
        WhileAlive(open_settings_button.click_event.Listen(OnClickInfoButton));
        WhileAlive(close_info_screen_button.click_event.Listen(OnClickCloseInfoButton));
        WhileAlive(tool_tip_button.click_event.Listen(OnClickToolTipButton));
        // The handlers store what IsToggled returns, so they must run once the toggle has flipped;
        // hence post_click_event here.
        WhileAlive(music_button.post_click_event.Listen(OnClickMusic));
        WhileAlive(sfx_button.post_click_event.Listen(OnClickSFX));
        WhileAlive(no_ui_button.post_click_event.Listen(OnClickHideUI));
        WhileAlive(exit_hide_ui_button.post_click_event.Listen(OnClickExitHideUI));
        // The tip screen's close button is heard here because closing the tips must also bring the
        // settings card back.
        WhileAlive(tool_tip_screen.GetCloseButton().click_event.Listen(OnClickCloseToolTipButton));
        exit_hide_ui_button.Object.SetActive(false);
    }

    /// <summary>
    /// Sets both switches at each opening, so they show the current settings even if these changed
    /// while the menu was closed.
    /// </summary>
    void OnClickInfoButton()
    {
        settings_screen.SetActive(true);
        music_button.SetOn(AudioSettingsController.settings.music);
        sfx_button.SetOn(AudioSettingsController.settings.sfx);
    }

    void OnClickMusic() => AudioSettingsController.SetMusic(music_button.IsToggled());

    void OnClickSFX() => AudioSettingsController.SetSfx(sfx_button.IsToggled());

    /// <summary>
    /// Hides the card alone. The modal screen around it stays active, so the menu is still there
    /// when the tips close.
    /// </summary>
    void OnClickToolTipButton()
    {
        button_holder.SetActive(false);
        tool_tip_screen.Object.SetActive(true);
    }

    void OnClickCloseToolTipButton()
    {
        button_holder.SetActive(true);
        tool_tip_screen.Object.SetActive(false);
    }

    void OnClickHideUI()
    {
        // Left open, the unseen menu would keep the map from being framed.
        settings_screen.SetActive(false);
        GameEvents.on_camera_mode_activated.Invoke(true);
        exit_hide_ui_button.Object.SetActive(true);
    }

    /// <summary>
    /// Does not reopen the settings menu, so the player comes back to the map.
    /// </summary>
    void OnClickExitHideUI()
    {
        exit_hide_ui_button.Object.SetActive(false);
        GameEvents.on_camera_mode_activated.Invoke(false);
    }
}
