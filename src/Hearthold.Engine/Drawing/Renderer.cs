namespace Hearthold.Engine;

/// <summary>A component that is drawn.</summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws in pixels around its object, y downward.</summary>
    internal abstract void Draw(Painter painter);

    private protected Vector2 BoxSize => Object.Box?.Size ?? Vector2.Zero;
}
