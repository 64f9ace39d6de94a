namespace Hearthold.Engine;

/// <summary>Positions are in world units, y upward; sizes, layouts and animation are in logical pixels.</summary>
public static class Units
{
    /// <summary>Logical pixels in a world unit.</summary>
    public const float Pixels = 48;

    public static Vector2 FromPixels(float x, float y) => new Vector2(x, y) / Pixels;
}
