using System.Diagnostics.CodeAnalysis;

namespace Hearthold.Game;

/// <summary>A row of the catalogue: a kind's rules, and how it looks.</summary>
public sealed record BuildingConfig : TileRule
{
    [SetsRequiredMembers]
    public BuildingConfig(TileRule rule) : base(rule) { }

    /// <summary>What the kind's views are skinned from. The art is looked up when it is first asked for.</summary>
    public TileTemplate building_display_object => TileTemplate.Of(this);

    /// <summary>The thing without its floor, or a rounded swatch of a floor. <see cref="TileIcon"/> frames it.</summary>
    public Sprite button_icon => building_display_object.button_icon_sprite;

    /// <summary>A pale tint of the kind's floor, to show the icon on.</summary>
    public Color button_color => building_display_object.button_color;
}
