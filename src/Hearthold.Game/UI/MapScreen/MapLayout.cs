namespace Hearthold.Game;

/// <summary>The map, which moves and scales under the fixed camera, and the controls that do so.</summary>
public static class MapLayout
{
    /// <summary>Whatever belongs to the map goes under the grid's object.</summary>
    public static GameGrid Build(out MapCellMarker marker)
    {
        var grid = new GameGrid().Named("Map");
        marker = MapCellMarkerLayout.Build();
        return grid.Holding(
            Backdrop(),
            CareAreaLayout.Areas(),
            // Ahead of the tiles, so that a tile is drawn over an avatar of the same order, who stands behind it.
            new PlayerTrackerController(),
            new BuildingDisplayObjectPool { default_parent = grid, default_capacity = GameSettings.Current.ReadyTileViews },
            marker);
    }

    public static SceneObject Controls(
        SceneObject map, out CustomButton tap, out CustomFreeScroller drag, out MultitouchZoomHandler zoom) =>
        Ui.Screen("MapControls").With(
            tap = new() { ui_layer = InputLayers.Map, button_animation = false },
            drag = new() { ui_layer = InputLayers.Map, scrolled_object = map },
            zoom = new() { ui_layer = InputLayers.Map });

    public static MapBackdrop Backdrop()
    {
        // An odd count keeps the dots on the cells' centres. Only those on screen are drawn.
        var dots = Ui.Image("map/empty").Sized(201 * GameGrid.CellPixels).Free().OnLayer(Layers.Backdrop);
        dots.Mode = ImageMode.Tiled;
        return dots.Named("Backdrop").As(new MapBackdrop());
    }
}
