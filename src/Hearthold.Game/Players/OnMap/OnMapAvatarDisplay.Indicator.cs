namespace Hearthold.Game;

// Out of sight, an avatar shows as an indicator at the edge of the screen.
public partial class OnMapAvatarDisplay
{
    const float nearest_indicator_scale = 0.7f, farthest_indicator_scale = 0.5f, farthest_indicator_distance = 30;

    bool player_is_incognito, allow_to_teleport;

    public void SetAllowToTeleport(bool allowed) => allow_to_teleport = allowed;

    public void TeleportToThisPlayer()
    {
        if (!player_is_incognito && allow_to_teleport) GameEvents.on_goto_map_cell.Invoke(cell, false);
    }

    protected override void UpdatePosition()
    {
        var position = Object.Position;
        var view = camera_bounds;
        in_camera = view.Contains(position);
        bool off = !in_camera && !dont_show_out_of_map_arrow;
        rig.in_map_display.SetActive(!off);
        rig.out_of_map_display.SetActive(off && !player_is_incognito);
        ShownIndicators.Set(rig.avatar_compass_button, rig.out_of_map_display.ActiveSelf);

        // Names stay readable, and indicators the same size, however small the map is drawn.
        float zoom = Scene.Find<GameStateTracker>()?.GetZoom() ?? 1;
        rig.overhead.LocalScale = new(Math.Max(1, zoom));
        if (off) PointFrom(IndicatorObstacle.Uncover(view.ClosestPoint(position), view), position, zoom);

        // Under the interface or an indicator a name would lose letters, and it is shown whole or not at all. A reaction's
        // bubble shows wherever it stands.
        else
        {
            var name = rig.player_info.Object.Bounds;
            rig.name_holder.SetActive(!IndicatorObstacle.Overlaps(name) && !ShownIndicators.Overlap(name));
        }
    }

    void PointFrom(Vector2 edge, Vector2 position, float zoom)
    {
        var way = position - edge;
        float farness = Math.Min(way.Length() / farthest_indicator_distance, 1);
        rig.out_of_map_display.Position = edge;
        rig.out_of_map_display.LocalScale = new(float.Lerp(nearest_indicator_scale, farthest_indicator_scale, farness));
        rig.avatar_compass_button.Object.LocalScale = new(zoom);
        rig.direction_arrow.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }

    void OnPlayerPerSessionDataChanged(string changed_id)
    {
        if (changed_id == player_id) SetPlayerIncognito();
    }

    void SetPlayerIncognito()
    {
        if (PlayerDataResolver.GetObject().GetPlayerPerSessionData(player_id) is not { } data) return;
        player_is_incognito = data.is_incognito;
        UpdatePosition();
    }
}
