/*
 * Makes one shot for each tutorial popup type in the manager's list, so a new type there gets a
 * picture without a change here. HotZone, for example, becomes "popup-hotzone".
 */
namespace Hearthold.Tools;

sealed class PopupGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        .. TutorialPopupManager.GetPopupTutorialEnumList()
            .Select(type => new Shot($"popup-{type}".ToLowerInvariant(), () => Popup(type))),
        new("popup-tooltips", () => Meadow().Press(Key.O).Press(Key.T).Press(Key.RightArrow).Advance(2)),
    ];

    static TestGame Popup(PopupTutorialType type)
    {
        var game = Meadow(type);
        // These two types need the player at the unfinished house on (2, 0). They match no branch
        // below, so the final else displays them.
        if (type is PopupTutorialType.ContextJoin or PopupTutorialType.ContextInvite) game.GoTo(2, 0);
        if (type == PopupTutorialType.ContextTabs) game.Get<BuildOnBiomeContext>().PlayTabHandTutorial();
        else if (type == PopupTutorialType.Markers) game.Press(Key.M);
        else if (type == PopupTutorialType.HotZone) game.Press(Key.Z);
        else if (type == PopupTutorialType.DiscordReward) game.Press(Key.O).Press(Key.C);
        else if (type == PopupTutorialType.Notifications)
            game.Server.Push(new GetSingleNotificationResponseData { notification = new() });
        else game.Popups.DisplayPopupIfAble(type);
        return game.Advance(4.9);
    }

    /// <summary>
    /// The house comes after the grass, whose rectangle also covers (2, 0). Without arguments no
    /// popup is due, as "popup-tooltips" needs.
    /// </summary>
    static TestGame Meadow(params PopupTutorialType[] due) =>
        new TestGame()
            .Place(Tile.Field(BuildingType.Grass, (-9, -5), (9, 5))).Place(Tile.InProgress(BuildingType.House2, (2, 0)))
            .AsPlayerDueFor(due).SettleOnMap();
}
