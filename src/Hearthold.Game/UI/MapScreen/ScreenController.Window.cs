/*
 * Keeps views for the built cells in a window around the middle of the screen. SetupDisplayBounds
 * works out the window and handles only the difference from the last one: views that fall outside
 * go back to the pool, and built cells that come in are queued. Update runs the dispatcher, which
 * makes a limited number of views a frame, so that a long jump is spread out. Queued cells are not
 * withdrawn when they leave the window, but checked when their turn comes.
 */
namespace Hearthold.Game;

// The grid holds every known cell, but only those in a window around the screen have views.
public sealed partial class ScreenController
{
    public const int ViewsPerFrame = 50;

    // In world units, both sides together.
    const float window_margin = 5;

    /// <summary>
    /// Holds at most one view for a cell, as the old one is removed before another is made.
    /// </summary>
    readonly Dictionary<Cell, BaseBuildingDisplay> cell_to_base_building_display = [];
    readonly Queue<Cell> building_instantiation_queue = [];
    CellWindow display_bounds;

    public int ViewCount => cell_to_base_building_display.Count;

    static BuildingDisplayObjectPool Pool => BuildingDisplayObjectPool.GetObject();

    public bool CellInDisplayBounds(Cell cell) => display_bounds.Contains(cell);

    public BaseBuildingDisplay? GetViewAt(Cell cell) => cell_to_base_building_display.GetValueOrDefault(cell);

    /// <summary>Follows a drag, a jump, a zoom or a resize.</summary>
    void SetupDisplayBounds()
    {
        var previous = display_bounds;
        display_bounds = GetDisplayBoundsForScreenCenterCell();
        // Makes the call cheap enough for every frame, since a drag within one cell leaves the
        // window unchanged.
        if (display_bounds == previous) return;

        // Both steps compare the old window with the new, so display_bounds must already be
        // replaced. Removing first puts views back in the pool before others are asked for.
        RemoveBuildingsOutOfNewDisplayRange(previous);
        AddBuildingsInNewDisplayRange(previous);
    }

    void RemoveBuildingsOutOfNewDisplayRange(CellWindow previous)
    {
        foreach (var cell in previous.Except(display_bounds))
        {
            RemoveBuildingDisplay(cell);
            CareAreas.OnCellOutOfView(cell.x, cell.y);
        }
    }

    void AddBuildingsInNewDisplayRange(CellWindow previous)
    {
        foreach (var cell in display_bounds.Except(previous))
        {
            if (Grid.HasBuildingAtCell(cell)) QueueBuildingInstantiation(cell, from_local: false);
            // Care areas are told of every cell that comes in, built or not.
            CareAreas.OnNewCellInView(cell.x, cell.y);
        }
    }

    CellWindow GetDisplayBoundsForScreenCenterCell()
    {
        var screen = AdjustableCamera.GetObject().GetOrthographicBounds().Size;
        var cell_size = Grid.GetCellSize();
        return CellWindow.Around(CenterCell, Reach(screen.X, cell_size.X), Reach(screen.Y, cell_size.Y));

        int Reach(float screen_side, float cell_side)
        {
            // Half the side, since the reach is counted from the centre cell. With a screen side
            // of 20, cells of 2 and a zoom of 1, this gives 13 * 0.5 = 6.5 and the least is 7, so
            // the reach is 7. At zoom 2 they are 13 and 12, and the reach is 13.
            float with_margin = MathF.Ceiling((screen_side + window_margin) / cell_side) * 0.5f * current_zoom_value;

            // Seen from near, the margin is less than a cell: too little for the treetops that rise from below the screen.
            float least = screen_side / cell_side * 0.5f * current_zoom_value + 2;
            return (int)MathF.Ceiling(Math.Max(with_margin, least));
        }
    }

    void QueueBuildingInstantiation(Cell cell, bool from_local)
    {
        // The queue holds only cells, so from_local would be lost in it, and with it the
        // building's sound. A local build is therefore shown at once.
        if (display_started && !from_local) building_instantiation_queue.Enqueue(cell);
        else InstantiateNewBuildingAndSetDisplay(cell, from_local);
    }

    void BuildingInstantiationQueueDispatcher()
    {
        int made = 0;
        while (made < ViewsPerFrame && building_instantiation_queue.TryDequeue(out var cell))
        {
            // Passes over cells that have left the window and views that are up to date, so a cell
            // queued twice is made once. A missing view counts as revision 0. Skipped cells don't
            // use up the frame's allowance.
            if (!CellInDisplayBounds(cell) || (GetViewAt(cell)?.revision ?? 0) == Grid.GetRevision(cell)) continue;
            InstantiateNewBuildingAndSetDisplay(cell, from_local: false);
            made++;
        }
    }

    /// <summary>Shows what the grid holds now, which for a queued cell may be newer than what it was queued for.</summary>
    void InstantiateNewBuildingAndSetDisplay(Cell cell, bool from_local)
    {
        // Comes before the look at the grid, so that a cell emptied since loses its view as well.
        RemoveBuildingDisplay(cell);
        if (Grid.GetBuildingAtCell(cell) is not { } building) return;

        var view = cell_to_base_building_display[cell] = Pool.Get(building);
        // A pooled view may have been scaled during earlier use.
        view.Object.LocalScale = Vector2.One;
        (view.data, view.revision) = (building, Grid.GetRevision(cell));
        view.SetCellPosition(cell);
        // Characters, and views of other kinds, have no building sound or build state to set.
        if (view is not BuildingDisplay { building_type: not BuildingType.NPC } tile) return;

        if (from_local) BuildingSoundManager.GetObject().PlayLocalBuildingSound(tile.building_type);
        bool helped = building.builders.Contains(PlayerDataProvider.GetObject().GetPlayerId());
        tile.UpdateBuildingDisplayState(helped, Catalogue.GetBuildingConfig(tile.building_type));
    }

    void RemoveBuildingDisplay(Cell cell)
    {
        // Does nothing for a cell without a view, so callers needn't check. The entry goes before
        // the release, which leaves no cell pointing at a pooled view.
        if (cell_to_base_building_display.Remove(cell, out var view)) Pool.Release(view);
    }
}
