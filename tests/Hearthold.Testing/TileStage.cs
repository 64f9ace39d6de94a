namespace Hearthold.Testing;

/// <summary>A bare map with the real tile views on it, and no server, input or interface.</summary>
public sealed class TileStage : TestApp
{
    public TileStage(int capacity = 0)
    {
        Camera.Main.Background = Theme.EmptyMap;
        Pool = new() { default_parent = Grid, default_capacity = capacity };
        Add(new GameStateTracker(), Catalogue, new NPCDataProvider(), Grid, Pool);
    }

    public GameGrid Grid { get; } = new();
    public BuildingDataProvider Catalogue { get; } = new();
    public BuildingDisplayObjectPool Pool { get; }

    /// <param name="builders">So many have joined an unfinished building; by default it is finished.</param>
    public BuildingDisplay Place(BuildingType kind, Cell cell, int? builders = null, bool helped = false) =>
        (BuildingDisplay)Place(new()
        {
            building_type = kind,
            x = cell.x,
            y = cell.y,
            build_in_progress = builders is not null,
            builders = [.. Enumerable.Range(0, builders ?? 1).Select(number => $"builder-{number}")],
        }, helped);

    public BaseBuildingDisplay Place(BuildingData data, bool helped = false)
    {
        var view = Pool.Get(data);
        view.data = data;
        view.SetCellPosition(data.Cell);
        (view as BuildingDisplay)?.UpdateBuildingDisplayState(helped, Catalogue.GetBuildingConfig(data.building_type));
        return view;
    }

    /// <summary>Puts a point of the map, in cells, in the middle of the screen.</summary>
    public TileStage LookAt(float x, float y, float zoom = 1)
    {
        Grid.Object.LocalScale = new(1 / zoom);
        Grid.Object.LocalPosition = -new Vector2(x, y) * Grid.GetCellSize() / zoom;
        GameEvents.on_zoom_change.Invoke(zoom);
        return this;
    }

    public TileStage StartDisplay()
    {
        GameEvents.on_display_start.Invoke(Grid.GetCellFromWorldPosition(Vector2.Zero));
        return this;
    }
}
