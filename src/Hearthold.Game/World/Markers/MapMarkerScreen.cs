/*
 * Runs the marker list: it fills the buttons from MapMarkerDataProvider and decides by
 * current_screen_mode what a click on one of them does. OnEnable resets the mode, redraws the list
 * and attaches the listeners for that showing. Handlers then change the store or the mode, and
 * UpdateMarkers or SetAllOpenMarkersAsCurrentType brings the buttons into line and announces the
 * mode through on_mode_shown. server_id picks the list, so it has to be set before the screen is
 * shown. Built-in markers stay outside the modes and are only visited.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthold.Game;

/// <summary>Lists this map's markers to visit, share or delete, and marks the cell in the middle of the screen.</summary>
public sealed class MapMarkerScreen : Component
{
    public required List<MapMarkerButton> map_markers_list, static_map_markers_list;
    public required CustomButton close_button, add_marker_button;
    public required UIToggleButton delete_toggle, share_toggle;
    public required MarkerInput marker_input;
    public required SceneObject settings_button_holder;

    public readonly Signal<MapMarkerMode> on_mode_shown = new();
    public string server_id = "";

    MapMarkerMode current_screen_mode;

    /// <summary>A marker asks to be visited.</summary>
    public static Signal<Cell> on_click_marker_event => App.Current.State<Events>().clicked;

    static MapMarkerDataProvider Store => MapMarkerDataProvider.GetObject();
    /// <summary>
    /// World position zero is taken as the middle of the view, and the cell is worked out anew at
    /// each read.
    /// </summary>
    static Cell CenterCell => GameGrid.GetObject().GetCellFromWorldPosition(Vector2.Zero);

    IEnumerable<MapMarkerButton> OpenMarkers => map_markers_list.Where(button => button.Object.ActiveSelf);

    public void SetServerId(string joined_server_id) => server_id = joined_server_id;

    protected override void OnEnable()
    {
        // The screen may have gone in the middle of a name.
        close_button.Object.SetActive(true);
        LeaveModes();
        UpdateMarkers(skip_spawn: false);
        foreach (var button in map_markers_list) WhileEnabled(button.click_event.Listen(() => OnClickMapMarker(button)));
        foreach (var button in static_map_markers_list)
            WhileEnabled(button.click_event.Listen(() => OnClickStaticMapMarker(button)));
        WhileEnabled(add_marker_button.click_event.Listen(AddMarkerButton));
        WhileEnabled(marker_input.on_confirm.Listen(OnInputConfirm));
        WhileEnabled(close_button.click_event.Listen(OnClickClose));
        WhileEnabled(share_toggle.click_event.Listen(OnClickShareButton));
        WhileEnabled(delete_toggle.click_event.Listen(OnClickDeleteButton));
    }

    static void Visit(MapMarkerButton button) => on_click_marker_event.Invoke(button.marker_data.cell);

    static void OnClickStaticMapMarker(MapMarkerButton button) => Visit(button);

    static void Refuse(IEnumerable<MapMarkerButton> culprits)
    {
        foreach (var button in culprits) button.TriggerErrorAnim();
        AudioController.IfReady()?.ContextButtonError.PlayOneshot();
    }

    void UpdateMarkers(bool skip_spawn)
    {
        var markers = Store.GetMarkersForServer(server_id);
        // All are hidden first, so that slots beyond the last marker stay closed: 3 markers open
        // the first 3 buttons, and Zip passes over the rest.
        foreach (var button in map_markers_list) button.Object.SetActive(false);
        foreach (var (button, marker) in map_markers_list.Zip(markers))
        {
            button.SetButton(marker);
            if (skip_spawn) button.SkipSpawn();
        }
        settings_button_holder.SetActive(markers.Count > 0);
        // Deleting the last marker also hides the toggles, so the mode has to be left here; the
        // player would have no way to switch it off.
        if (markers.Count == 0) LeaveModes();
        else SetAllOpenMarkersAsCurrentType();
    }

    void SetAllOpenMarkersAsCurrentType()
    {
        foreach (var button in OpenMarkers) button.SetMarkerToType(current_screen_mode);
        on_mode_shown.Invoke(current_screen_mode);
    }

    void LeaveModes()
    {
        current_screen_mode = MapMarkerMode.Marker;
        delete_toggle.SetOn(false);
        share_toggle.SetOn(false);
        SetAllOpenMarkersAsCurrentType();
    }

    void OnClickShareButton() => OnClickToggle(share_toggle, MapMarkerMode.Share, other: delete_toggle);

    void OnClickDeleteButton() => OnClickToggle(delete_toggle, MapMarkerMode.Delete, other: share_toggle);

    // The toggle has not flipped yet.
    void OnClickToggle(UIToggleButton toggle, MapMarkerMode mode, UIToggleButton other)
    {
        // With Delete on, a click on Share finds share_toggle still off and chooses Share, while a
        // click on Delete finds its own toggle on and goes back to Marker.
        current_screen_mode = toggle.IsToggled() ? MapMarkerMode.Marker : mode;
        other.SetOn(false);
        SetAllOpenMarkersAsCurrentType();
    }

    void AddMarkerButton()
    {
        // Comes before the refusals, since setting the mode repaints the rows and would wipe out
        // an error flash.
        LeaveModes();
        if (CheckMarkerExists(CenterCell, out var existing)) Refuse([existing]);
        else if (Store.IsAtMaxCapacity(server_id)) Refuse(map_markers_list);
        else
        {
            marker_input.StartInput();
            close_button.Object.SetActive(false);
        }
    }

    bool CheckMarkerExists(Cell coords, [NotNullWhen(true)] out MapMarkerButton? button)
    {
        // Only open buttons count among the player's own, because a hidden one keeps the marker it
        // showed last, which may have been deleted.
        button = static_map_markers_list.Concat(OpenMarkers).FirstOrDefault(each => each.marker_data.cell == coords);
        return button is not null;
    }

    void OnInputConfirm()
    {
        close_button.Object.SetActive(true);
        // An empty name adds nothing, but the close button has to come back all the same, so it is
        // restored first.
        if (marker_input.GetMarkerName() is not { Length: > 0 } name) return;
        // The cell is the one in the middle now, not when the name was begun, so AddMarker checks
        // the cell and the limit again.
        if (Store.AddMarker(server_id, new(name, CenterCell))) UpdateMarkers(skip_spawn: true);
        LocalUserMetadataProvider.GetObject().SetValue("has_set_marker", true);
    }

    void OnClickMapMarker(MapMarkerButton button)
    {
        switch (current_screen_mode)
        {
            case MapMarkerMode.Marker:
                Visit(button);
                break;
            case MapMarkerMode.Delete:
                Store.RemoveMarker(server_id, button.marker_data);
                // The mode stays on while markers remain, so several can be deleted in a row.
                UpdateMarkers(skip_spawn: true);
                break;
            case MapMarkerMode.Share:
                Log.Error("On click share marker");
                GameEvents.on_click_share_marker_event.Invoke(button.marker_data.cell);
                break;
        }
    }

    void OnClickClose() => Object.SetActive(false);

    sealed class Events
    {
        public readonly Signal<Cell> clicked = new();
    }
}
