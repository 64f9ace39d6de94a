namespace Hearthold.Engine;

/// <summary>A picture at its own size, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite
    {
        get;
        set => Changed(ref field, value);
    }

    /// <summary>Stands in for the sprite's own pivot.</summary>
    public Vector2? Pivot
    {
        get;
        set => Changed(ref field, value);
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite is { } sprite) painter.Sprite(sprite, -(Pivot ?? sprite.Pivot), Vector2.One, Color);
    }
}
