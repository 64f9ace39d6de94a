namespace Hearthold.Common;

/// <summary>The biome families. Each name from <see cref="Grass"/> on is also that of a <see cref="BuildingType"/>.</summary>
public enum BuildingBiomeType
{
    None = 0,
    Biome = 1,
    Grass = 2,
    Sand = 3,
    Farm = 4,
    Water = 5,
    Swamp_Biome = 6,
    Snow = 7,
    Volcano = 8,
    Zen_Biome = 9,
    Picnic = 10,
    HoneyTile = 11,
}
