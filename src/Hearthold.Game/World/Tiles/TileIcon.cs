namespace Hearthold.Game;

/// <summary>
/// A kind of tile in a square of the interface, alone or on a swatch of its floor:
/// <code>new TileIcon(56).Show(BuildingType.AppleTree)</code>
/// </summary>
public sealed class TileIcon : Component
{
    // Small things are enlarged only a little, so that a sapling still looks smaller than its tree.
    const float most_enlarged = 1.25f;
    const float share_of_swatch = 0.8f;

    readonly Image swatch = Ui.Image().Covering();
    readonly Image thing = Ui.Image().Floating(Anchor.Center);
    readonly float size;
    readonly bool on_floor;

    public TileIcon(float size, bool on_floor = false)
    {
        (this.size, this.on_floor) = (size, on_floor);
        thing.Mode = ImageMode.Trimmed;
        Ui.Stack(swatch, thing).Named(nameof(TileIcon)).Sized(size).With(this);
    }

    public BuildingType Kind { get; private set; } = BuildingType.None;

    public TileIcon Show(BuildingType kind) => Show(TileCatalogue.Default[kind]);

    public TileIcon Show(TileRule rule)
    {
        var template = TileTemplate.Of(rule);
        Kind = rule.building_type;

        // Ripples and raked lines mean nothing without the ground that they lie on.
        var ground = on_floor || template.is_flat ? template.floor_swatch : null;
        swatch.Sprite = template.set_as_floor ? template.button_icon_sprite : ground;
        thing.Sprite = template.set_as_floor ? null : template.button_icon_sprite;

        float side = swatch.Sprite is null ? size : size * share_of_swatch;
        thing.Sized(side).MaxScale = most_enlarged * side / GameGrid.CellPixels;
        return this;
    }
}
