namespace Hearthold.Game;

/// <summary>Snaps its object to the centre of the cell that it is on, whenever it is enabled.</summary>
public class GridPositionedObject : Component
{
    public Cell cell;

    protected GameGrid game_grid = null!;

    public Cell GetCell() => cell;

    public virtual void MoveToCellCenterAndUpdateCell() => MoveTo(game_grid.GetCellFromWorldPosition(Object.Position));

    protected override void OnCreate() => game_grid = GameGrid.GetObject();

    protected override void OnEnable() => MoveToCellCenterAndUpdateCell();

    protected void MoveTo(Cell new_cell)
    {
        cell = new_cell;
        Object.Position = game_grid.GetCellCenter(cell);
    }
}
