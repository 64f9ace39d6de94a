namespace Hearthold.Tools;

/// <summary>A marker for one tile of an area that is being laid out.</summary>
public abstract class BaseNPCGeneratorTile : Component, IUpdate
{
    Grid grid = null!;
    Cell cell;

    public Cell GetCell() => cell;

    public void SetCell(Cell new_cell)
    {
        cell = new_cell;
        Object.Position = grid.CellCenterWorld(cell.x, cell.y);
        Object.SortingOrder = -cell.y;
    }

    public void SetGrid(Grid new_grid) => grid = new_grid;

    public abstract BuildingType GetBuildingType();

    public void Update()
    {
        if (CanUpdate()) OnShouldUpdate();
    }

    protected abstract bool CanUpdate();

    /// <summary>Snaps to the cell that it is on.</summary>
    protected virtual void OnShouldUpdate()
    {
        var (x, y) = grid.WorldToCell(Object.Position);
        SetCell(new(x, y));
    }
}
