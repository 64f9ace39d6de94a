/*
 * Shows one marker as a pressable row and recolours it for the screen's mode. SetButton fills in
 * the data and gives the plain look, SetMarkerToType applies a mode and remembers it in
 * current_type, and TriggerErrorAnim shows the error colour briefly before going back to that
 * mode. What a click does is left to the listeners of click_event.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>One marker in the list. Its colour comes from its cell, so a place always looks the same.</summary>
public sealed class MapMarkerButton : CustomButton
{
    public const string ErrorTrigger = "Error", SkipSpawnTrigger = "SkipSpawn";

    const float error_seconds = 0.5f;

    public required Label info_box, coord_text;
    public required SceneObject delete_marker, share_marker;
    public required Renderer marker_icon, marker_color;
    public required IReadOnlyList<Color> color_list;
    public required Color grayed_color, error_button;

    /// <summary>Built in: it can only be visited.</summary>
    public bool is_static_button;
    public MarkerData marker_data = new("", default);

    Color random_visuals = Color.White;
    MapMarkerMode current_type;
    Routine? error_flash;

    public void SetButton(MarkerData marker)
    {
        Object.SetActive(true);
        marker_data = marker;
        info_box.Text = marker.name;
        coord_text.Markup = $"{marker.cell.x}, {marker.cell.y}";
        // A built-in button skips this and keeps random_visuals white.
        if (!is_static_button) RandomVisuals();
        SetAsMapMarker();
    }

    public void SetMarkerToType(MapMarkerMode type)
    {
        current_type = type;
        if (type == MapMarkerMode.Marker || is_static_button) SetAsMapMarker();
        else if (type == MapMarkerMode.Delete) SetAsDeleteMarker();
        else SetAsShareMarker();
    }

    public void TriggerErrorAnim()
    {
        // MapMarkerScreen may refuse with its whole list, hidden buttons included, and those have
        // nothing to flash.
        if (!IsActiveAndEnabled) return;
        // A flash still running would otherwise end the new one early.
        error_flash?.Stop();
        error_flash = StartRoutine(FlashError());
    }

    public void SkipSpawn() => GetCustomAnimator()?.SetTrigger(SkipSpawnTrigger);

    protected override void OnEnable()
    {
        base.OnEnable();
        // At every showing, since closing the screen may have cut a flash short.
        if (is_static_button) SetButton(marker_data);
    }

    /// <summary>
    /// With 8 colours, noise 0.3 gives 0.3 * 7 = 2.1, so index 2. NoiseOf stays within 0 to 1,
    /// which keeps the index inside the list, but the list must not be empty.
    /// </summary>
    void RandomVisuals() =>
        random_visuals = color_list[(int)MathF.Round(TileAppearanceBase.NoiseOf(marker_data.cell) * (color_list.Count - 1))];

    void SetAsMapMarker() => Show(is_static_button ? grayed_color : random_visuals, random_visuals, MapMarkerMode.Marker);

    void SetAsDeleteMarker() => Show(grayed_color, grayed_color, MapMarkerMode.Delete);

    void SetAsShareMarker() => Show(grayed_color, grayed_color, MapMarkerMode.Share);

    void Show(Color back, Color icon, MapMarkerMode badge)
    {
        (marker_color.Color, marker_icon.Color) = (back, icon);
        delete_marker.SetActive(badge == MapMarkerMode.Delete);
        share_marker.SetActive(badge == MapMarkerMode.Share);
    }

    IEnumerator FlashError()
    {
        GetCustomAnimator()?.SetTrigger(ErrorTrigger);
        marker_color.Color = marker_icon.Color = error_button;
        yield return Wait.Seconds(error_seconds);
        // Goes by the mode and not by the colours from before the flash, so the row ends in
        // whatever mode was set last.
        SetMarkerToType(current_type);
    }
}
