/*
 * Checks when a tutorial popup may appear, what it blocks while open and when it counts as seen.
 * Tests make a player due for certain popups, settle on the map so that the opening delay is over,
 * and then ask the manager to display one. Two kinds behave differently: cards with a "Got it!"
 * button can be dismissed by the player, while interactive ones teach by doing and are closed only
 * by their caller. Input layers, hidden interface groups and music must return to their former
 * state afterwards.
 */
using static Hearthold.Game.PopupTutorialType;

namespace Hearthold.Tests;

public class PopupGateTests
{
    [Fact]
    public void A_popup_waits_for_the_first_seconds_to_pass_unless_told_not_to()
    {
        // The checks at 4.8 and 5.1 seconds bracket a delay of five.
        using var game = new TestGame().AsPlayerDueFor([Kindness]).EnterMap().Advance(4.8);
        Assert.False(game.Popups.CanShowPopup(Kindness));
        Assert.True(game.Popups.CanShowPopup(Kindness, ignore_popup_cooldown: true));
        Assert.True(game.Advance(0.3).Popups.CanShowPopup(Kindness));
    }

    [Fact]
    public void A_popup_is_refused_over_a_screen_or_another_popup_and_while_the_hud_is_hidden()
    {
        using var game = new TestGame().AsPlayerDueFor([Kindness, Markers, ContextJoin, Discord]).SettleOnMap();
        // Leaves a screen open, which alone is enough to refuse the popup.
        game.Get<AreYouSureScreen>().GoToMenuAYS();
        Assert.False(game.Popups.DisplayPopupIfAble(Kindness));

        // The camera mode hides the HUD, and with it what most popups point at; one that points at nothing may come, and
        // leaves the camera mode as it found it.
        var groups = game.Get<CanvasGroupControllerManager>();
        game.Press(Key.Escape).Click("Settings").Click("Camera");
        Assert.False(game.Popups.DisplayPopupIfAble(Kindness));
        Assert.True(game.Popups.DisplayPopupIfAble(Discord));
        game.Press(Key.Escape);
        // Closing the popup must restore the camera mode, not the full HUD: the kindness display
        // stays hidden and the button that ends the mode stays in view.
        Assert.Equal((true, false), (groups.IsAnyUIHidden([CanvasGroupType.KindnessUI]), groups.IsAnyUIHidden([CanvasGroupType.ExitHideUI])));
        game.Click("ShowHud");
        Assert.Equal(InputLayers.Map, game.Get<InputController>().GetTopUILayer());
        Assert.False(groups.IsAnyUIHidden(Enum.GetValues<CanvasGroupType>()));

        // With only the kindness display hidden, a popup that needs it visible is refused, while
        // the Kindness popup may still come. Once that is open, Markers is refused because of it.
        groups.HideUI([CanvasGroupType.KindnessUI]);
        Assert.False(game.Popups.DisplayPopupIfAble(ContextJoin));
        Assert.True(game.Popups.DisplayPopupIfAble(Kindness));
        Assert.False(game.Popups.DisplayPopupIfAble(Markers));
    }

    [Fact]
    public void A_popup_has_the_screen_but_for_the_wheel_and_the_speakers_to_itself_until_it_is_closed()
    {
        using var game = new TestGame().Place(Tile.Finished(BuildingType.Grass, (0, 0))).AsPlayerDueFor([Kindness]).SettleOnMap();
        var (groups, audio) = (game.Get<CanvasGroupControllerManager>(), game.Get<AudioController>());
        // The screen position of cell (1, 0) shifts with both panning and zooming, so an equal
        // value later shows that the drag had no effect.
        var cell_size = game.Grid.GetCellCenter(new(1, 0));
        game.Popups.DisplayPopupIfAble(Kindness);
        game.Press(Key.Alpha1).Drag(new(-9, 0), new(-6, 3)).Advance(1);

        // Key 1 would have started a build if it had reached the map.
        game.Server.ReceivedNo(RequestNames.AddBuilding);
        Assert.Equal(cell_size, game.Grid.GetCellCenter(new(1, 0)));
        game.Wheel(3);
        Assert.Equal(0.7f, game.Get<GameStateTracker>().GetZoom(), 0.001f);
        Assert.True(groups.IsAnyUIHidden([CanvasGroupType.ContextUI]));
        Assert.False(groups.IsAnyUIHidden([CanvasGroupType.KindnessUI]));
        Assert.Null(audio.GetActiveThemeController());
        // Asking for another theme while the popup keeps the music silent must not outlast it:
        // closing brings back the scene's own theme.
        audio.ChangeTheme(audio.GetSceneThemeByName("LevelUp"), 500);

        game.Click("Got it!");
        Assert.False(groups.IsAnyUIHidden(Enum.GetValues<CanvasGroupType>()));
        Assert.Equal(GameScene.Name, audio.GetActiveThemeController()?.theme.scene_name);
        // It was closed and so counts as seen, which bars a second showing.
        Assert.False(game.Popups.DisplayPopupIfAble(Kindness));
    }

    [Theory]
    [InlineData(Kindness), InlineData(MapNavigation)]
    public void Only_a_popup_that_teaches_by_doing_gives_way_to_a_level_up_and_returns_after_it(PopupTutorialType type)
    {
        bool interactive = type == MapNavigation;
        using var game = new TestGame().AsPlayerDueFor([type]).SettleOnMap();
        var hub = game.Get<InputController>();
        game.Popups.DisplayPopupIfAble(type);
        // This is enough experience for a level. An interactive popup steps aside for the
        // celebration, whereas a card stays on top and makes the level-up screen wait.
        game.Step().Get<PlayerXpController>().Add(100);
        Assert.Equal(!interactive, game.Advance(6).Popups.IsInSight(type));
        Assert.Equal(interactive ? InputLayers.Celebration : InputLayers.Tutorial, hub.GetTopUILayer());

        // The same key closes whatever is on top: the celebration in one case, the card in the
        // other. That is why the level-up screen is open afterwards only for the card.
        game.Press(Key.Return).Advance(2);
        Assert.Equal(!interactive, game.Popups.IsTutorialDone(type));
        Assert.Equal(!interactive, game.Get<LevelUpScreenController>().IsActiveAndEnabled);
        if (!interactive) return;

        // The interactive popup comes back unfinished, with its input layer and its silence
        // restored.
        Assert.True(game.Popups.IsInSight(type));
        Assert.Equal(InputLayers.Tutorial, hub.GetTopUILayer());
        Assert.Null(game.Get<AudioController>().GetActiveThemeController());
    }

    [Fact]
    public void Escape_ends_every_popup_but_one_that_only_its_caller_may_close()
    {
        var all = TutorialPopupManager.GetPopupTutorialEnumList();
        using var game = new TestGame().AsPlayerDueFor(all).SettleOnMap();
        foreach (var type in all)
        {
            // These three have no button and ignore Escape, since the player is meant to carry out
            // what they teach.
            bool interactive = type is ContextSwipe or ContextTabs or MapNavigation;
            Assert.True(game.Popups.DisplayPopupIfAble(type), $"{type}");
            Assert.Equal(!interactive, game.Step(2).Shows("Got it!"));
            game.Press(Key.Escape).Step(2);
            Assert.Equal((interactive, !interactive), (game.Popups.IsInSight(type), game.Popups.IsTutorialDone(type)));

            // Escape has already closed a card by now, so this must be harmless for it; for an
            // interactive popup it is the only way to be marked as done. The map layer has to be
            // on top again before the next popup can open.
            game.Popups.CloseCurrentPopup();
            Assert.True(game.Popups.IsTutorialDone(type), $"{type}");
            Assert.Equal(InputLayers.Map, game.Get<InputController>().GetTopUILayer());
        }
    }

    [Fact]
    public void A_popup_is_stored_as_seen_when_it_is_closed_and_not_before()
    {
        using var game = new TestGame().AsPlayerDueFor([Kindness, Spark]).SettleOnMap();
        game.Popups.DisplayPopupIfAble(Kindness);
        // Spark is opened but not closed before the map is settled on again, so it must still be
        // due while Kindness is not.
        game.Press(Key.Return).Popups.DisplayPopupIfAble(Spark);
        game.Step().SettleOnMap();

        Assert.True(PopupTutorialDataProvider.GetDataSerializer().Load()!["popup_tutorial_Kindness"]);
        Assert.False(game.Popups.CanShowPopup(Kindness));
        Assert.True(game.Popups.CanShowPopup(Spark));
    }

    [Theory]
    [InlineData(HotZone, CanvasGroupType.ActiveZone)]
    [InlineData(Notifications, CanvasGroupType.Notifications)]
    [InlineData(Quest, CanvasGroupType.QuestUI)]
    public void On_a_narrow_window_a_popup_leaves_what_it_points_at_in_view(PopupTutorialType type, CanvasGroupType target)
    {
        using var game = new TestGame().AsPlayerDueFor([type]).SettleOnMap();
        // Gives the notifications display something to show, so that its popup has a target.
        game.Server.Push(new GetSingleNotificationResponseData { notification = new() });
        game.Step(2).Popups.DisplayPopupIfAble(type);
        game.Resize(1080, 2400).Advance(1);

        var card = game.Popups.frame.popup_holder.Bounds;
        var widget = Scene.All<CanvasGroupController>().Single(group => group.canvas_group_type == target).Object.Bounds;
        Assert.True(game.Popups.IsOpen(type));
        // If the widget's nearest point to the card's centre lies outside the card, the two
        // rectangles do not overlap anywhere.
        Assert.False(card.Contains(widget.ClosestPoint(card.Center)));
    }
}
