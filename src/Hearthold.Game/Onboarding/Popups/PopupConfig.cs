namespace Hearthold.Game;

/// <summary>One popup tutorial, and when it may appear.</summary>
public sealed class PopupConfig
{
    public required PopupTutorialType type;
    public required SceneObject popup_object;

    /// <summary>The HUD groups that it points at. They stay in view, and it is refused while one of them is hidden.</summary>
    public List<CanvasGroupType> highlighted_ui_types = [];

    /// <summary>It has no close button: whoever showed it closes it once the player has done what it teaches.</summary>
    public bool is_interactive;

    /// <summary>It is refused while a screen is open above the map.</summary>
    public bool enforce_ui_layer = true;

    /// <summary>Where it stands, so as not to cover what it points at.</summary>
    public Anchor anchor = Anchor.Center;

    /// <summary>What it points at is among the buttons down the right edge, which a narrow window's card would cover.</summary>
    public bool PointsAtButtons => highlighted_ui_types is [CanvasGroupType.ActiveZone or CanvasGroupType.Notifications];

    /// <summary>What it points at hangs under the level badge, where a narrow window's card would begin.</summary>
    public bool PointsAtQuest => highlighted_ui_types is [CanvasGroupType.QuestUI];
}
