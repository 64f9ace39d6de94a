namespace Hearthold.Engine;

/// <summary>A component that is drawn.</summary>
public abstract class Renderer : Component
{
    public Color Color
    {
        get;
        set => Changed(ref field, value);
    } = Color.White;

    /// <summary>Draws in pixels around its object, y downward.</summary>
    internal abstract void Draw(Painter painter);

    /// <summary>For what the renderer's look is gathered from.</summary>
    private protected void Changed<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Owner?.Touch();
    }

    private protected Vector2 BoxSize => Object.Box?.Size ?? Vector2.Zero;
}
