using System.Collections.Concurrent;

namespace Hearthold.Game;

/// <summary>How a kind of tile looks. It never changes, so one serves every view of the kind.</summary>
public sealed class TileTemplate
{
    static readonly ConcurrentDictionary<(BuildingType Kind, BuildingType Floor), TileTemplate> known = new();

    public readonly BuildingType building_type;
    public readonly bool set_as_floor;
    public readonly Sprite button_icon_sprite;
    public readonly Color button_color;

    /// <summary>The floor as a rounded swatch; none for the few kinds that have no floor.</summary>
    public readonly Sprite? floor_swatch;

    TileTemplate(BuildingType kind, BuildingType floor)
    {
        building_type = kind;
        set_as_floor = kind == floor;
        floor_swatch = Art.Find($"floors/{floor}.swatch");
        button_icon_sprite = set_as_floor ? floor_swatch! : Art.Get($"tiles/{kind}");
        button_color = floor_swatch?.Tag("tint") is { } tint ? Color.Hex(tint) : Theme.Linen;
    }

    public static TileTemplate Of(TileRule rule) =>
        known.GetOrAdd((rule.building_type, rule.floor), static key => new(key.Kind, key.Floor));

    public void GetButtonSpriteAndColor(out Sprite sprite, out Color color) => (sprite, color) = (button_icon_sprite, button_color);
}
