namespace Hearthold.Game;

/// <summary>A kind of tile in a square of the interface, alone or standing on a swatch of its floor.</summary>
public sealed class TileIcon : Component
{
    readonly Image picture = new();

    public TileIcon(float size, bool on_floor = false)
    {
        picture.Object.With(this).Sized(size);
    }

    public TileIcon Show(BuildingType kind)
    {
        picture.Sprite = TileTemplate.Of(TileCatalogue.Default[kind]).button_icon_sprite;
        return this;
    }
}
