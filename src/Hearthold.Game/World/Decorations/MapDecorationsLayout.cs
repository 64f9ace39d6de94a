/*
 * Assembles the area backgrounds and the clouds around the map object. Build passes Home and
 * NPCArea as templates to the controller, which instantiates them under the map as areas become
 * known. The clouds stay outside the map, so their CloudController copies its scale to follow the
 * zoom. Both templates give MapAreaBackground an extent to size and move, and the parts inside
 * follow it.
 */
namespace Hearthold.Game;

/// <summary>What lies under the tiles and drifts over them.</summary>
public static class MapDecorationsLayout
{
    /// <param name="map">The object that is dragged and zoomed. The result goes beside it, not in it.</param>
    public static SceneObject Build(SceneObject map) => Ui.Group("MapDecorations",
        new MapAreaBackgroundController
        {
            default_parent = map,
            home_map_area_background = new(Home),
            npc_map_area_background = new(NPCArea),
        },
        Clouds(map));

    /// <summary>
    /// These colours stay as set, since SetHomeArea only sizes and moves the extent.
    /// </summary>
    static MapAreaBackground Home()
    {
        var ground = Ui.Panel(Theme.Blossom.Lighter(0.62f), radius: 14).Covering();
        var quilt = Ui.Image("map/quilt").Covering();
        quilt.Mode = ImageMode.Tiled;
        // The panel's own fill is fully transparent, so that the quilt shows through and only the
        // border is seen.
        var border = Ui.Panel(Color.White.WithAlpha(0), radius: 14).WithBorder(4, Theme.Kindness.WithAlpha(0.75f));
        var extent = Ui.Stack(ground, quilt, border.Covering().OnLayer(Layers.Ground)).Free();
        return Ui.Group("HomeBackground", extent).OnLayer(Layers.AreaBackground)
            .As(new MapAreaBackground { extent = extent, area_renderer = ground });
    }

    static MapAreaBackground NPCArea()
    {
        // A starting colour only: SetNPCArea replaces it with that of the resident, or of the
        // Ghost until the area is done.
        var ground = Ui.Panel(Theme.Corrupted, radius: 0).Covering();
        // No Shape is given here because SetNPCArea sets it to the area's size, and switches the
        // wisps off once the area is done.
        var wisps = new ParticleSystem
        {
            Sprites = [Art.Get("hud/dot"), Art.Get("hud/dot"), Art.Get("hud/sparkle")],
            Colors = [Theme.Lilac, Theme.Lilac.Lighter(0.4f), Theme.Corrupted],
            FromEdges = true,
            Rate = 36,
            Spread = 70,
            Speed = (8, 24),
            Lifetime = (1.6f, 3),
            Scale = (0.4f, 1.1f),
            ScaleOverLife = Curve.Keys((0, 0), (0.3f, 1), (1, 0.4f)),
        };
        var extent = Ui.Stack(ground, wisps.OnLayer(Layers.OverMap)).Free();
        return Ui.Group("NPCAreaBackground", extent).OnLayer(Layers.AreaBackground)
            .As(new MapAreaBackground { extent = extent, area_renderer = ground, edges_pr = wisps });
    }

    static CloudController Clouds(SceneObject map)
    {
        // Alpha climbs from 0 to 0.36 over the first fifth of a cloud's life and sinks back to 0
        // over the last, so clouds neither pop in nor vanish abruptly.
        var clouds = new ParticleSystem
        {
            Sprites = [Art.Get("map/cloud"), Art.Get("map/cloud.2")],
            Prewarm = true,
            // The sky of the widest window, zoomed all the way out.
            Shape = new(3600, 1500),
            Rate = 0.25f,
            Direction = 0,
            Spread = 6,
            Speed = (7, 15),
            Lifetime = (40, 60),
            Scale = (1, 1.7f),
            AlphaOverLife = Curve.Keys((0, 0), (0.2f, 0.36f), (0.8f, 0.36f), (1, 0)),
        };
        return clouds.Named("Clouds").OnLayer(Layers.Clouds)
            .As(new CloudController { copy_zoom_scale_from = map, clouds_pr = clouds });
    }
}
