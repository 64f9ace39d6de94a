namespace Hearthold.Game;

/// <summary>A look chosen by the noise of a cell, so that every player sees the same there.</summary>
public abstract class TileAppearanceBase : Component
{
    /// <summary>Whose cell it is.</summary>
    public GridPositionedObject grid_pos = null!;

    /// <summary>From 0 to 1.</summary>
    public float position_based_noise { get; private set; }

    public static float NoiseOf(Cell cell) => Math.Clamp(Noise.GetGlobalNoise(cell.x, cell.y), 0, 1);

    public float GetNoise() => position_based_noise;

    public virtual void OnNewPosition() => position_based_noise = NoiseOf(grid_pos.cell);

    protected override void OnStart() => OnNewPosition();
}
