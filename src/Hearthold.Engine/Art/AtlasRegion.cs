namespace Hearthold.Engine;

/// <summary>Where a sprite's pixels are. Only the part from Min to Max of its box has any.</summary>
/// <param name="Origin">The texel at which the box's upper left corner would lie.</param>
/// <param name="Density">Texels to a logical pixel.</param>
sealed record AtlasRegion(AtlasPage Page, Vector2 Origin, Vector2 Density, Vector2 Min, Vector2 Max);
