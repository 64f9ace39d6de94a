namespace Hearthold.Engine;

/// <summary>The area in which an object can be touched: its own rectangle, unless given another (in pixels).</summary>
public sealed class HitBox : Component
{
    public Vector2? Size { get; set; }
    public Vector2 Offset { get; set; }

    public Bounds Bounds => Object.ActiveInHierarchy ? Object.BoundsOf(Offset, Size ?? Object.Size) : default;
}
