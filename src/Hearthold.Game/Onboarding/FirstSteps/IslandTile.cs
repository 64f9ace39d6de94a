namespace Hearthold.Game;

/// <summary>Makes the tile view on its object pop up whenever it is shown, with no map behind it to say when.</summary>
public sealed class IslandTile : Component
{
    public required BuildingDisplay view;

    /// <summary>There was no floor on the cell before.</summary>
    public bool on_open_land = true;

    protected override void OnEnable()
    {
        view.SetCellPosition(view.cell);
        if (view.data is not null)
        {
            var config = BuildingDataProvider.GetObject().GetBuildingConfig(view.building_type);
            view.UpdateBuildingDisplayState(local_player_helped: false, config);
        }
        view.anim.Spawn(on_open_land ? TileMotion.Spread : null);
    }
}
