namespace Hearthold.Game;

public static class ImageUtils
{
    /// <summary>Shows the sprite at its own size.</summary>
    public static void SetSprite(Sprite? sprite, Image image)
    {
        image.Sprite = sprite;
        if (sprite is not null) image.Sized(sprite.Size.X, sprite.Size.Y);
    }
}
