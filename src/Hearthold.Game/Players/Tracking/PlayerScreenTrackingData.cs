namespace Hearthold.Game;

/// <summary>Another player's avatar, and the cell of their latest activity, which the avatar may not have reached.</summary>
public sealed class PlayerScreenTrackingData(OnMapAvatarDisplay avatar_display)
{
    readonly GameGrid grid = GameGrid.GetObject();
    readonly AdjustableCamera main_camera = AdjustableCamera.GetObject();
    Cell last_tile;

    public void SetLastTile(Cell cell) => last_tile = cell;

    public OnMapAvatarDisplay GetPlayerTracker() => avatar_display;

    public bool InCamera() => main_camera.GetOrthographicBounds().Contains(grid.GetCellCenter(last_tile));

    /// <summary>From the middle of the screen, which is the world's origin.</summary>
    public float GetDistance() => grid.GetCellCenter(last_tile).Length();
}
