namespace Hearthold.Game;

/// <summary>
/// Shifts an object that no layout places, so that each anchor lies on the edge of the safe area on the anchor's side.
/// </summary>
public sealed class StickyUI : Component
{
    public SceneObject? x_anchor, y_anchor;

    AdjustableCamera? main_camera;
    Vector2 original_pos;

    // Anchors are usually children and move with the object, so only their first places say how far it must go.
    float? original_anchor_x, original_anchor_y;

    public void Reposition()
    {
        if (main_camera is null) return;
        var safe = main_camera.GetSafeOrthographicBounds();
        Object.Position = new(
            Pinned(original_pos.X, original_anchor_x, safe.Min.X, safe.Max.X),
            Pinned(original_pos.Y, original_anchor_y, safe.Min.Y, safe.Max.Y));
    }

    protected override void OnStart()
    {
        main_camera = AdjustableCamera.GetObject();
        original_pos = Object.Position;
        original_anchor_x = x_anchor?.Position.X;
        original_anchor_y = y_anchor?.Position.Y;
        Reposition();
        WhileAlive(main_camera.on_safe_zone_change.Listen(Reposition));
    }

    static float Pinned(float place, float? anchor, float low_edge, float high_edge) =>
        anchor is { } at ? place + (at > place ? high_edge : low_edge) - at : place;
}
