namespace Hearthold.Game;

/// <summary>Keeps the empty map's pattern under the screen, moving it by whole cells so that it seems to be endless.</summary>
public sealed class MapBackdrop : Component, ILateUpdate
{
    public void LateUpdate()
    {
        var grid = GameGrid.GetObject();
        Object.LocalPosition = grid.GetGridLocalCellCenter(grid.GetCellFromWorldPosition(Vector2.Zero));
    }
}
