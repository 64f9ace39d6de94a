namespace Hearthold.Engine;

/// <summary>
/// A sprite's pixels on a page, at full size and halved again and again. The painter picks one level per sprite, which is
/// much faster on a software renderer than blending two; and since they share the texture, mixing levels breaks no batch.
/// </summary>
sealed class AtlasRegion
{
    const int level_count = 4;

    public AtlasRegion(AtlasPage page, RasterSprite raster)
    {
        (Page, Density) = (page, raster.Density);
        Min = new Vector2(raster.Area.Left, raster.Area.Top) / Density;
        Max = new Vector2(raster.Area.Right, raster.Area.Bottom) / Density;
        Levels[0] = AtlasPatch.Of(raster.Image);
        for (int level = 1; level < level_count; level++) Levels[level] = Levels[level - 1].Halved();
    }

    public AtlasPage Page { get; }
    public AtlasPatch[] Levels { get; } = new AtlasPatch[level_count];

    /// <summary>Texels of the first level to a logical pixel.</summary>
    public Vector2 Density { get; }

    /// <summary>Only the part of the sprite's box from here to <see cref="Max"/> has any pixels.</summary>
    public Vector2 Min { get; }
    public Vector2 Max { get; }
}
