namespace Hearthold.Game;

/// <summary>The controls of the HUD that the map screen gives their meaning.</summary>
public sealed class Hud : Component
{
    public required CustomButton go_to_home_button, map_marker_button, npc_area_button, back_to_menu_button;
    public required UIToggleButton reaction_toggle_button;
    public required ActiveZoneButtonHandler active_zone_button_handler;
    public required NotificationButtonHandler notification_button_handler;
    public required MapMarkerScreen map_marker_screen;
    public required SettingsMenuController settings_menu_controller;
    public required ScreenParticleController screen_particle_controller;

    /// <summary>
    /// Where a touch is meant for the HUD and not for the map beneath: its controls, shown yet or not, but for the markers'
    /// button and the way back to the servers.
    /// </summary>
    public IEnumerable<IBoundsGetter> GetRegions() => Object.GetAll<BaseInputHandler>()
        .Where(control => control.ui_layer == InputLayers.Map && control != map_marker_button && control != back_to_menu_button);
}
