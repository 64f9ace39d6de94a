namespace Hearthold.Engine;

/// <summary>The area in which an object can be touched: its own rectangle, unless given another size (in pixels).</summary>
public sealed class HitBox : Component
{
    public Vector2? Size { get; set; }

    public Bounds Bounds => Object.ActiveInHierarchy ? Object.BoundsOf(Size ?? Object.Size) : default;
}
