/*
 * Plays the features that involve other people or places: map markers, the call for help, the
 * social switches and the chat popup. Each helper prepares stored data or server answers, then
 * opens the screen by key or by a direct call.
 */
namespace Hearthold.Tools;

sealed class SocialGallery : IGallery
{
    /// <summary>
    /// The order counts, because Markers takes from the front: 3 gives ordinary names, while 6 adds
    /// a far cell, a name with tags and a run of wide letters.
    /// </summary>
    static readonly MarkerData[] places =
    [
        new("Duck pond", new(12, -4)), new("Ann's farm", new(-31, 18)), new("Cherry grove", new(140, 77)),
        new("Lighthouse", new(-1204, 3310)), new("<b>Camp</b>", new(5, 60)), new("WWWWWWWWWWWW", new(9, 9)),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("social-markers", () => Markers(3).Advance(1)),
        new("social-markers-naming", () => Markers(0).Press(Key.Return).Type("Picnic spot").Advance(1)),
        new("social-markers-delete", () => Markers(6).Press(Key.X).Advance(1)),
        new("social-call-for-help", () => CallForHelp().Press(Key.Space).Advance(1)),
        new("social-switches", () => TestGame.OnMap().Press(Key.O).Press(Key.I).Advance(1)),
        new("social-chat-popup", ChatPopup),
    ];

    static TestGame Markers(int count)
    {
        var game = new TestGame(world => world with { Village = true }).AsReturningPlayer().EnterMap(at: new(2, 1));
        foreach (var place in places.Take(count)) game.Get<MapMarkerDataProvider>().AddMarker(Protocol.GlobalServerId, place);
        // The key comes after the opening wave, so the marker screen opens over a finished map.
        return game.Advance(Shot.OpeningWaveSeconds).Press(Key.M);
    }

    static TestGame CallForHelp()
    {
        var game = new TestGame().Place(Tile.InProgress(BuildingType.House3, at: (0, 0))).AsReturningPlayer(level: 7);
        // Replaced before EnterMap, so the game receives the answer with a webhook when it asks.
        game.Server.Replace(MessageNames.GetServerMetadataResponse,
            new GetServerMetadataResponse { server_metadata = new() { has_webhook = true } });
        game.EnterMap(at: new(0, 0)).Advance(1).Press(Key.J)
            .Server.Push(new GetSingleNotificationResponseData { notification = new() });
        return game.Advance(2);
    }

    static TestGame ChatPopup()
    {
        var game = new TestGame().AsReturningPlayer(unseen_popups: [PopupTutorialType.Discord]).EnterMap();
        // The cooldown is ignored so that the popup can appear right after the map is entered.
        game.Get<TutorialPopupManager>().DisplayPopupIfAble(PopupTutorialType.Discord, ignore_popup_cooldown: true);
        return game.Advance(1);
    }
}
