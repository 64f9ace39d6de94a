namespace Hearthold.Game;

/// <summary>Draws its object over the rows behind it.</summary>
public sealed class SortLayerByGridCell : GridPositionedObject
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Object.SortingOrder = -cell.y;
    }
}
