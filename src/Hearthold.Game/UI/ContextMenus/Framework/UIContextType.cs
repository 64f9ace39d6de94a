/*
 * Keys the menus of the bottom panel; None, the default value, stands for no menu.
 */
namespace Hearthold.Game;

public enum UIContextType
{
    None = 0,
    BuildBiome = 1,
    BuildOnBiome = 2,
    BuildingStatus = 3,
    UpgradeAndStatus = 4,
    ReactionMenu = 5,
    BuildInProgress = 6,
    CorruptedTile = 7,
    NpcStatusMenu = 8,
    NPCNavigationContext = 9,
    CareMiniGameContext = 10,
    HomeContext = 11,
}
