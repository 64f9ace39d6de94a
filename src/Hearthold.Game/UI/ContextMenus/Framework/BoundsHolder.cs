namespace Hearthold.Game;

/// <summary>One fixed box of the world.</summary>
public sealed class BoundsHolder(Bounds bounds) : IBoundsGetter
{
    const float growth = 1.05f;

    public static BoundsHolder FromImage(ISceneNode image) => new(GetBoundsFromImage(image));

    /// <summary>The image's box, grown a little about the middle of the screen.</summary>
    public static Bounds GetBoundsFromImage(ISceneNode image)
    {
        var box = image.Object.Bounds;
        return new(box.Center * growth, box.Size * growth);
    }

    public Bounds GetBounds() => bounds;
}
