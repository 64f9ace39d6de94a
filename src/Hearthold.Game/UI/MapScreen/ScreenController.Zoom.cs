namespace Hearthold.Game;

// The map is drawn at its starting scale divided by the zoom, so a larger zoom shows more of it.
public sealed partial class ScreenController
{
    const float nearest_zoom = 0.35f, farthest_zoom = 2;

    float current_zoom_value = 1;
    Vector2 map_object_original_scale;

    /// <summary>From afar a drag crosses more cells, so it is slowed for the views to keep up.</summary>
    static float ScrollSpeedCapAt(double zoom) => zoom >= 1.5 ? 0.15f : zoom >= 1.03 ? 0.5f : 1;

    void OnZoom(float diff_amount)
    {
        current_zoom_value = Math.Clamp(current_zoom_value - diff_amount, nearest_zoom, farthest_zoom);

        var center = CenterCell;
        var was_at = Grid.GetCellCenter(center);
        map_object.LocalScale = map_object_original_scale / current_zoom_value;
        full_screen_scroll.OffsetBy(was_at - Grid.GetCellCenter(center));

        SetupDisplayBounds();
        full_screen_scroll.SetScrollSpeedCap(new(ScrollSpeedCapAt(current_zoom_value)));
        GameEvents.on_zoom_change.Invoke(current_zoom_value);
    }
}
