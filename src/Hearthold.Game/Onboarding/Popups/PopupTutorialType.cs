namespace Hearthold.Game;

/// <summary>The names form the keys of the stored file, so they never change.</summary>
public enum PopupTutorialType
{
    ContextSwipe = 0,
    Kindness = 1,
    ContextTabs = 2,
    ContextJoin = 3,
    ContextInvite = 4,
    Notifications = 6,
    HotZone = 7,
    Markers = 8,
    MapNavigation = 9,
    Discord = 10,
    DiscordReward = 11,
    Quest = 12,
    Spark = 13,
}
