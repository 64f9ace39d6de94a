namespace Hearthold.Game;

/// <summary>A tile view is sprites and nothing else, so that the whole map is drawn in one batch.</summary>
public static class BuildingDisplayLayout
{
    // Neighbours overlap by a hair, so that rounding never opens a line between them, however far out the cell is.
    // Paths and fences need more than floors, since their drawings fade out at the edge.
    const float floor_overlap = 1.01f, thing_overlap = 1.02f;

    public static readonly Template<BuildingDisplay> View = new(Build);

    public static BuildingDisplay Build()
    {
        var view = new BuildingDisplay { floor = Layer("Floor"), thing = Layer("Thing"), anim = new() };
        view.floor.grid_pos = view.thing.grid_pos = view;
        view.anim.floor = view.floor.OnLayer(Layers.Floor, BuildingDisplay.FloorOrder).Scaled(floor_overlap);
        Ui.Group("Tile", view.floor, view.thing.Scaled(thing_overlap)).With(view, view.anim);
        return view;
    }

    public static BuildingSite AddSite(SceneObject view)
    {
        var progress = Ui.Sprite("site/progress").Moved(-23, 0);
        var site = new BuildingSite
        {
            scaffold_obj = Ui.Sprite("site/scaffold").Moved(0, 16),
            bar_obj = Ui.Sprite("site/bar").Moved(0, -26).Holding(progress),
            progress_bar_obj = progress,
            hammer_obj = Ui.Sprite("site/hammer").Moved(17, 22),
        };
        view.Add(Ui.Group("Site", site.scaffold_obj, site.bar_obj, site.hammer_obj).With(site));
        return site;
    }

    static TileLayer Layer(string name)
    {
        var layer = new TileLayer { grass_renderer = new(), random_sprite = true };
        new SceneObject(name).With(layer.grass_renderer, layer);
        return layer;
    }
}
