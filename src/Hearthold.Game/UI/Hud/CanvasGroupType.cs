/*
 * Tags the groups of the HUD, so that they can be hidden or shown by kind; several groups may
 * share one type.
 */
namespace Hearthold.Game;

public enum CanvasGroupType
{
    None = 1,
    AvatarUI = 2,
    KindnessUI = 3,
    BonusRegen = 4,
    Settings = 5,
    Notifications = 6,
    ActiveZone = 7,
    ContextUI = 8,
    ContextUndo = 9,
    ContextTabs = 10,
    QuestUI = 11,
    ExitHideUI = 12,
    SparkUI = 13,
    NPCNavigation = 14,
    ReactionTab = 15,
}
