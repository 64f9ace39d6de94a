namespace Hearthold.Game;

/// <summary>The tabs of the menus, and the looks of the panel.</summary>
public enum UITabType
{
    None = 0,
    Nature = 1,
    Construction = 2,
    Builders = 3,
    Upgrade = 4,
    Biomes = 5,
    QuickBuild = 6,
    Reaction = 7,
    Corrupted = 8,
    NPC = 9,
    NPCNavigation = 10,
    CareMenu = 11,
}
