using System.Collections.Concurrent;

namespace Hearthold.Game;

/// <summary>How a kind of tile looks. It never changes, so one serves every view of the kind.</summary>
public sealed class TileTemplate
{
    // As the drawings write them.
    static readonly Vector2 cell_centre = new(32, 32), foot = new(32, 55);
    static readonly ConcurrentDictionary<(BuildingType Kind, BuildingType Floor), TileTemplate> known = new();

    public readonly BuildingType building_type;
    public readonly bool set_as_floor;

    /// <summary>It lies on the ground, so that players walk over it.</summary>
    public readonly bool is_flat;
    public readonly Sprite button_icon_sprite;
    public readonly Color button_color;

    /// <summary>None for the few special kinds that have no floor.</summary>
    public readonly TileArt? floor;
    public readonly Sprite? floor_swatch;

    /// <summary>What stands on the floor; none for a kind that is a floor itself.</summary>
    public readonly TileArt? thing;

    TileTemplate(BuildingType kind, BuildingType floor_kind)
    {
        building_type = kind;
        set_as_floor = kind == floor_kind && kind != BuildingType.None;
        if (floor_kind != BuildingType.None)
        {
            floor = new($"floors/{floor_kind}");
            floor_swatch = Art.Get($"floors/{floor_kind}.swatch");
        }
        thing = set_as_floor ? null : new($"tiles/{kind}");
        is_flat = thing?.variants[0].Tag("flat") == "true";
        button_icon_sprite = thing?.variants[0] ?? Art.Find($"floors/{kind}.icon") ?? floor_swatch!;
        button_color = floor_swatch?.Tag("tint") is { } tint ? Color.Hex(tint) : Theme.Linen;
    }

    public int SortingLayer => set_as_floor ? Layers.Floor : is_flat ? Layers.Ground : Layers.Things;

    /// <summary>The point of the thing's sprite that it grows from and leans about.</summary>
    public Vector2 ThingPivot => button_icon_sprite.FromDrawing(is_flat ? cell_centre : foot);

    /// <summary>Where that point lies, in world units from the centre of the cell.</summary>
    public Vector2 ThingPosition => is_flat ? Vector2.Zero : Units.FromPixels(0, cell_centre.Y - foot.Y);

    public static TileTemplate Of(TileRule rule) =>
        known.GetOrAdd((rule.building_type, rule.floor), static key => new(key.Kind, key.Floor));

    public void GetButtonSpriteAndColor(out Sprite sprite, out Color color) =>
        (sprite, color) = (button_icon_sprite, button_color);

    public void GetSpriteAndFloorLists(
        out IReadOnlyList<Sprite> sprite_list, out IReadOnlyList<Sprite> floor_sprite, out bool set_as_floor)
    {
        sprite_list = thing?.variants ?? [];
        floor_sprite = floor?.variants ?? [];
        set_as_floor = this.set_as_floor;
    }

    /// <summary>The variants that the map shows on a cell. A thing's box reaches half a cell above its floor's.</summary>
    public void GetBuildingSpritesPostNoise(Cell cell, out Sprite? obj_sprite, out Sprite? floor_sprite, out bool is_floor)
    {
        float noise = TileAppearanceBase.NoiseOf(cell);
        obj_sprite = RandomSpritePerTile.Choose(thing?.variants ?? [], noise);
        floor_sprite = RandomSpritePerTile.Choose(floor?.variants ?? [], noise);
        is_floor = set_as_floor;
    }
}
