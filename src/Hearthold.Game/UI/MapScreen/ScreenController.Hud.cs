namespace Hearthold.Game;

// The HUD's buttons that move the map or leave it.
public sealed partial class ScreenController
{
    public required AreYouSureScreen are_you_sure_screen;

    static HotzoneData? Hotzone => HotzoneDataProvider.GetObject().GetHotzone();

    /// <summary>Keeps the map's tap and drag out of a region.</summary>
    public void AddBoundsToAllButtons(IBoundsGetter bounds_getter)
    {
        full_screen_button.AddUnclickableBounds(bounds_getter);
        full_screen_scroll.AddUnclickableBounds(bounds_getter);
    }

    public void RemoveBoundsFromAllButtons(IBoundsGetter bounds_getter)
    {
        full_screen_button.RemoveUnclickableBounds(bounds_getter);
        full_screen_scroll.RemoveUnclickableBounds(bounds_getter);
    }

    static void JumpTo(Cell cell) => GameEvents.on_goto_map_cell.Invoke(cell, false);

    static void OnClickGoToHome()
    {
        if (Homes.GetLocalHomeCenterCell() is { } home) JumpTo(home);
    }

    void ListenToHud()
    {
        // WIRE(hud): home button -> OnClickGoToHome, hotzone button -> OnClickGoToHotzone, back-to-menu button -> are_you_sure_screen.GoToMenuAYS
        // WIRE(hud): AddBoundsToAllButtons for every IBoundsGetter under the HUD's root
        // WIRE(avatars): reaction toggle -> OnClickReactionButton
        // WIRE(characters): npc_area_button -> OnClickNPCNavigationButton
        // WIRE(social): marker button (Markers popup, then the screen), MapMarkerScreen.on_click_marker_event (JumpTo, hide), notification button
        WhileAlive(are_you_sure_screen.on_accept.Listen(GameEvents.on_goto_server_screen_event.Invoke));
        WhileAlive(HotzoneDataProvider.GetObject().on_hotzone_changed.Listen(CheckCameraCenterInHotzone));
        CheckCameraCenterInHotzone();
    }

    void OnClickGoToHotzone()
    {
        if (Hotzone is not { } hotzone) return;
        JumpTo(new(hotzone.last_x, hotzone.last_y));
        // WIRE(hud): ActiveZoneButtonHandler.OnClickHotZoneButton()
    }

    void CheckCameraCenterInHotzone()
    {
        if (Hotzone is { } zone && new CellWindow(zone.x_min, zone.x_max, zone.y_min, zone.y_max).Contains(CenterCell))
        {
            // WIRE(hud): ActiveZoneButtonHandler.InsideHotZone(), else OutsideHotZone()
        }
    }
}
