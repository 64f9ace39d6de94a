/*
 * Wires the HUD's buttons to the map. OnReadyToPlay calls ListenToHud to attach the handlers, then
 * AddBoundsToScreenScrollAndButton to shield the HUD's regions from map input. Handlers that move
 * the map don't scroll it themselves: they go through JumpTo, which raises on_goto_map_cell with
 * false, where a double click on the map raises it with true. CheckCameraCenterInHotzone tells the
 * zone button whether the middle of the screen lies in the hotzone, and runs again on scrolling,
 * on ScrollMapToCell and when the zone changes.
 */
namespace Hearthold.Game;

// The HUD's buttons that move the map or leave it.
public sealed partial class ScreenController
{
    public required Hud hud;
    public required AreYouSureScreen are_you_sure_screen;

    static HotzoneData? Hotzone => HotzoneDataProvider.GetObject().GetHotzone();

    /// <summary>Keeps the map's tap and drag out of a region.</summary>
    public void AddBoundsToAllButtons(IBoundsGetter bounds_getter)
    {
        // Both controls need the region: with only one of them told, a tap or a drag that begins
        // on the HUD would still reach the map.
        full_screen_button.AddUnclickableBounds(bounds_getter);
        full_screen_scroll.AddUnclickableBounds(bounds_getter);
    }

    public void RemoveBoundsFromAllButtons(IBoundsGetter bounds_getter)
    {
        // Takes the same getter that was added, which is why SetContext removes the old menu's
        // getters before their list is replaced.
        full_screen_button.RemoveUnclickableBounds(bounds_getter);
        full_screen_scroll.RemoveUnclickableBounds(bounds_getter);
    }

    static void JumpTo(Cell cell) => GameEvents.on_goto_map_cell.Invoke(cell, false);

    static void OnClickGoToHome()
    {
        if (Homes.GetLocalHomeCenterCell() is { } home) JumpTo(home);
    }

    static void OnAcceptAreYouSure() => GameEvents.on_goto_server_screen_event.Invoke();

    void AddBoundsToScreenScrollAndButton()
    {
        foreach (var region in hud.GetRegions()) AddBoundsToAllButtons(region);
    }

    void ListenToHud()
    {
        WhileAlive(hud.go_to_home_button.click_event.Listen(OnClickGoToHome));
        WhileAlive(hud.active_zone_button_handler.button.click_event.Listen(OnClickGoToHotzone));
        WhileAlive(hud.back_to_menu_button.click_event.Listen(are_you_sure_screen.GoToMenuAYS));
        WhileAlive(hud.reaction_toggle_button.click_event.Listen(OnClickReactionButton));
        WhileAlive(hud.npc_area_button.click_event.Listen(OnClickNPCNavigationButton));
        WhileAlive(hud.map_marker_button.click_event.Listen(OnClickMapMarkerScreenButton));
        WhileAlive(hud.notification_button_handler.GetButton().click_event.Listen(OnNotificationButtonClick));
        WhileAlive(MapMarkerScreen.on_click_marker_event.Listen(OnClickMarker));
        WhileAlive(are_you_sure_screen.on_accept.Listen(OnAcceptAreYouSure));
        WhileAlive(HotzoneDataProvider.GetObject().on_hotzone_changed.Listen(OnNewHotzone));
        // The event tells only of later changes, so the button's state for the present zone is set
        // once here.
        CheckCameraCenterInHotzone();
    }

    void OnClickMapMarkerScreenButton()
    {
        Popups.DisplayPopupIfAble(PopupTutorialType.Markers);
        hud.map_marker_screen.Object.SetActive(true);
    }

    void OnClickMarker(Cell cell)
    {
        JumpTo(cell);
        hud.map_marker_screen.Object.SetActive(false);
    }

    void OnNotificationButtonClick()
    {
        var notifications = PlayerNotificationDataProvider.GetObject();
        if (notifications.GetNotificationCount() == 0) return;
        var notification = notifications.GetNextNotification();
        notifications.AcknowledgeNotification(notification);
        hud.notification_button_handler.OnAcknowledgeNotification();
        JumpTo(new(notification.x, notification.y));
    }

    void OnClickGoToHotzone()
    {
        if (Hotzone is not { } hotzone) return;
        // Goes to the zone's last_x and last_y, which need not be the middle of its bounds.
        JumpTo(new(hotzone.last_x, hotzone.last_y));
        hud.active_zone_button_handler.OnClickHotZoneButton();
    }

    void OnNewHotzone() => CheckCameraCenterInHotzone();

    void CheckCameraCenterInHotzone()
    {
        // The camera is fixed and the map moves, so CenterCell is whichever cell now lies at the
        // world's origin. Having no hotzone counts as being outside it.
        bool inside = Hotzone is { } zone && new CellWindow(zone.x_min, zone.x_max, zone.y_min, zone.y_max).Contains(CenterCell);
        if (inside) hud.active_zone_button_handler.InsideHotZone();
        else hud.active_zone_button_handler.OutsideHotZone();
    }
}
