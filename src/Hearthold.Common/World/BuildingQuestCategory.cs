namespace Hearthold.Common;

/// <summary>The family of a tile, which quests count and placement sounds follow.</summary>
public enum BuildingQuestCategory
{
    None = 0,
    Misc = 1,
    Biome = 2,
    Wilderness = 3,
    Flower = 4,
    Tree = 5,
    Stone = 6,
    Plant = 7,
    Fence = 8,
    Home = 9,
    Path = 10,
    Construction = 11,
    Water = 12,
}
