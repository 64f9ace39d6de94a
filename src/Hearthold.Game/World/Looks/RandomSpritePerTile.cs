/*
 * Turns a cell's noise into an index into sprite_list and a point on color_range, and applies them
 * whenever OnNewPosition runs, which the base class also calls at start.
 */
namespace Hearthold.Game;

/// <summary>Gives a renderer its cell's sprite, its cell's colour, or both.</summary>
public class RandomSpritePerTile : TileAppearanceBase
{
    public required SpriteRenderer grass_renderer;
    public bool random_sprite;
    public IReadOnlyList<Sprite> sprite_list = [];

    /// <summary>Without one the colour is left alone.</summary>
    public Gradient? color_range;

    /// <summary>
    /// Rounding gives the two end sprites half the share of those between: with 5 sprites, noise
    /// 0.6 gives 4 * 0.6 = 2.4, so index 2.
    /// </summary>
    public static Sprite? Choose(IReadOnlyList<Sprite> sprites, float noise) => sprites.Count == 0
        ? null
        : sprites[(int)MathF.Round((sprites.Count - 1) * Math.Clamp(noise, 0, 1), MidpointRounding.ToEven)];

    public Sprite? GetSpriteFromNoise(float noise) => Choose(sprite_list, noise);

    public Sprite? GetSpriteFromCell(Cell cell) => GetSpriteFromNoise(NoiseOf(cell));

    public override void OnNewPosition()
    {
        base.OnNewPosition();
        if (random_sprite) grass_renderer.Sprite = GetSpriteFromNoise(position_based_noise);
        if (color_range is not null) grass_renderer.Color = color_range.Evaluate(position_based_noise);
    }
}
