/*
 * Plays the game through TestGame and checks what opens each tutorial popup, what merely hides it
 * and what marks it as done. A test names the tutorials its player is still due for, settles on
 * the map and then causes the trigger: a click, a key, a pushed message or enough time played.
 * Being open, being in sight and being done are asked separately, because a popup can vanish with
 * its menu or behind a dialog and still be owed to the player. AssertOver holds the end state
 * shared by the tests of the tab and map tutorials.
 */
using static Hearthold.Game.PopupTutorialType;

namespace Hearthold.Tests;

public class PopupTriggerTests
{
    /// <summary>
    /// Two cells, so that a test can select one and then the other.
    /// </summary>
    static readonly BuildingData[] lawn = [.. Tile.Field(BuildingType.Grass, (1, 0), (2, 0))];

    [Fact]
    public void A_build_that_cannot_be_paid_for_explains_kindness()
    {
        // With a kindness of 0 the flower is out of reach, so the attempt to build is itself the
        // trigger.
        using var game = new TestGame().Place(lawn).AsPlayerDueFor([Kindness], kindness: 0).SettleOnMap();
        Assert.True(game.Build(BuildingType.Flower, 1, 0).Popups.IsOpen(Kindness));
    }

    [Theory]
    [InlineData(Kindness, "KindnessCounter"), InlineData(Spark, "SparkCounter"), InlineData(HotZone, "HotzonePresent")]
    public void A_part_of_the_hud_explains_itself_at_the_first_click(PopupTutorialType type, string button)
    {
        using var game = new TestGame().AsPlayerDueFor([type]).SettleOnMap();
        Assert.True(game.Click(button).Popups.IsOpen(type));
        Assert.True(game.Click("Got it!").Popups.IsTutorialDone(type));
    }

    [Fact]
    public void The_tab_tutorial_comes_after_three_minutes_and_goes_unseen_with_its_menu_to_come_back_with_it()
    {
        // Settling and clicking count as time played: they must take less than 10 seconds for the
        // first click to come before 180, and at least 4 for the second to come after it, as 170 +
        // 6 is only 176.
        using var game = new TestGame().Place(lawn).AsPlayerDueFor([ContextTabs, Kindness], played: 170).SettleOnMap();
        Assert.False(game.ClickCell(1, 0).Popups.HasActivePopup());
        Assert.True(game.Advance(6).ClickCell(2, 0).Popups.IsOpen(ContextTabs));

        // Escape does not dismiss this popup.
        Assert.True(game.Press(Key.Escape).Step(2).Popups.IsInSight(ContextTabs));
        // Closing the menu takes the popup along without marking it as done, so it is still due.
        game.Get<ContextUIController>().CloseContext();
        game.Advance(1);
        Assert.Equal((false, false), (game.Popups.HasActivePopup(), game.Popups.IsTutorialDone(ContextTabs)));
        // A popup that left its input layer behind would show here as something other than Map.
        Assert.Equal(InputLayers.Map, game.Get<InputController>().GetTopUILayer());
        Assert.NotNull(game.Get<AudioController>().GetActiveThemeController());
        // The first Escape leaves the tips and the second the settings.
        game.Click("Settings").Click("Tips").Press(Key.Escape).Press(Key.Escape).Step(2);
        Assert.Equal(InputLayers.Map, game.Get<InputController>().GetTopUILayer());
        // The tab tutorial that is still owed must not keep another one from opening.
        Assert.True(game.Click("KindnessCounter").Popups.IsOpen(Kindness));
        game.Click("Got it!");

        // The menu brings its popup back with no new wait. The click on the first tab leaves it
        // open and the click on the second ends it.
        Assert.True(game.ClickCell(1, 0).Step(2).Popups.IsInSight(ContextTabs));
        Assert.True(game.Click("Construction Tab").Popups.IsOpen(ContextTabs));
        game.Click("Nature Tab");
        AssertOver(game.Advance(1), ContextTabs);
    }

    [Theory]
    [InlineData("drag"), InlineData("skip"), InlineData("dialog")]
    public void The_map_tutorial_comes_after_two_minutes_and_ends_only_with_a_drag(string first)
    {
        // Settling has to take between 4 and 7 seconds here: 113 plus that stays under 120, and 3
        // more seconds pass it.
        using var game = new TestGame().AsPlayerDueFor([MapNavigation], played: 113).SettleOnMap();
        Assert.False(game.Popups.HasActivePopup());
        Assert.True(game.Advance(3).Popups.IsOpen(MapNavigation));

        // For "drag" nothing happens in between; the other two cases try to get rid of the popup
        // first.
        if (first == "skip") game.Press(Key.Escape);
        else if (first == "dialog")
        {
            game.Get<AreYouSureScreen>().GoToMenuAYS();
            // The dialog hides the popup only for as long as it is up.
            Assert.False(game.Advance(0.5).Popups.IsInSight(MapNavigation));
            game.Click("Stay");
        }
        Assert.True(game.Step(2).Popups.IsInSight(MapNavigation));
        Assert.False(game.Popups.IsTutorialDone(MapNavigation));

        // The drag is the one step common to all three cases, and the tutorial is not done until
        // it has happened.
        game.Drag(new(0, 0), new(1, 1));
        AssertOver(game.Step(2), MapNavigation);
    }

    [Fact]
    public void The_map_tutorial_takes_a_drag_over_the_menu_that_it_hid_which_keeps_the_map_from_drags_again_after_it()
    {
        using var game = new TestGame().AsPlayerDueFor([MapNavigation], played: 113).SettleOnMap();
        // The middle of the menu's widest region, a point where the map refuses drags while the
        // menu shows.
        var on_menu = game.Get<ContextUIController>().GetBounds().Select(region => region.GetBounds()).MaxBy(box => box.Size.X).Center;
        Assert.True(game.Screen.full_screen_scroll.IsInUnclickableBounds(on_menu));
        Assert.True(game.Advance(3).Popups.IsInSight(MapNavigation));

        // Cell centres move with the map, so this one tells how far a drag has carried it.
        var cell = game.Grid.GetCellCenter(new(0, 0));
        game.Drag(on_menu, on_menu + new Vector2(2, 1));
        AssertOver(game.Step(2), MapNavigation);
        Assert.Equal(cell + new Vector2(2, 1), game.Grid.GetCellCenter(new(0, 0)));

        // The same drag backwards changes nothing, since the menu is back and guards the point
        // again.
        game.Drag(on_menu, on_menu - new Vector2(2, 1));
        Assert.Equal(cell + new Vector2(2, 1), game.Grid.GetCellCenter(new(0, 0)));
        Assert.True(game.Screen.full_screen_scroll.IsInUnclickableBounds(on_menu));
    }

    /// <summary>
    /// Joining is due after 300 seconds and inviting after 420; 10 seconds less is too early even
    /// with the time that settling adds. The last row has time enough for the invitation but the
    /// wrong platform.
    /// </summary>
    [Theory]
    [InlineData(ContextJoin, 300, Platform.PC, true)]
    [InlineData(ContextJoin, 290, Platform.PC, false)]
    [InlineData(ContextInvite, 420, Platform.Mobile, true)]
    [InlineData(ContextInvite, 410, Platform.Mobile, false)]
    [InlineData(ContextInvite, 420, Platform.PC, false)]
    public void A_building_site_explains_joining_and_then_inviting(
        PopupTutorialType type, int played, Platform platform, bool shown)
    {
        using var game = new TestGame().AsPlayerDueFor([type], played).SettleOnMap();
        game.Get<ApplicationDataProvider>().platform = platform;
        // The invitation needs a site under the player's own id, joining one under the server's.
        game.Place(
            Tile.InProgress(BuildingType.House2, (1, 0), type == ContextInvite ? game.PlayerId : Protocol.ServerUserId)).Step(2);
        Assert.Equal(shown, game.ClickCell(1, 0).Popups.IsOpen(type));
    }

    [Theory]
    [InlineData(1200, false, true), InlineData(1200, true, false), InlineData(1100, false, false)]
    public void Markers_are_suggested_to_one_who_has_played_twenty_minutes_without(int played, bool has_set_marker, bool shown)
    {
        using var game = new TestGame().AsPlayerDueFor([Markers], played).SettleOnMap();
        game.Get<LocalUserMetadataProvider>().SetValue("has_set_marker", has_set_marker);
        // Nothing is clicked: this popup comes by itself within the 11 seconds.
        Assert.Equal(shown, game.Advance(11).Popups.IsOpen(Markers));
    }

    [Fact]
    public void The_markers_button_explains_them_over_their_screen_which_stays_open()
    {
        using var game = new TestGame().AsPlayerDueFor([Markers]).SettleOnMap();
        Assert.True(game.Press(Key.M).Popups.IsOpen(Markers));
        // Escape ends the popup alone; a second one would be needed for the screen below it.
        Assert.True(game.Press(Key.Escape).Popups.IsTutorialDone(Markers));
        Assert.True(game.Get<MapMarkerScreen>().IsActiveAndEnabled);
    }

    [Fact]
    public void The_first_notification_explains_the_bell_which_works_afterwards()
    {
        using var game = new TestGame().AsPlayerDueFor([Notifications]).SettleOnMap();
        game.Server.Push(new GetSingleNotificationResponseData { notification = new() { x = 30, y = 4 } });
        Assert.True(game.Step(2).Popups.IsOpen(Notifications));
        // Return closes the popup, and only then can N take the view to the cell of the pushed
        // notification.
        game.Press(Key.Return).Press(Key.N).Until(() => game.CenterCell == new Cell(30, 4));
    }

    [Theory]
    [InlineData(7, true, true), InlineData(6, true, false), InlineData(7, false, false)]
    public void The_chat_is_offered_from_level_seven_if_there_is_one_and_joining_is_rewarded(int level, bool has_link, bool shown)
    {
        using var game = new TestGame();
        // The link has to go before the player joins with these settings.
        if (!has_link) game.Settings = game.Settings with { CommunityLink = null };
        game.AsPlayerDueFor([Discord, DiscordReward], played: 20, level: level).SettleOnMap().Advance(31);
        Assert.Equal(shown, game.Popups.IsOpen(Discord));
        // The list of tips depends on the link alone: at level 6 the chat is listed although its
        // popup does not come.
        Assert.Equal(has_link, game.Popups.GetTooltipList().Contains(Discord));
        if (!shown) return;

        Assert.True(game.Click("JoinChat").Popups.IsTutorialDone(Discord));
        Assert.Single(game.Platform.OpenedLinks);
        // The reward follows the click after a short delay, not in the same frame.
        Assert.True(game.Advance(0.4).Popups.IsOpen(DiscordReward));
    }

    [Fact]
    public void Joining_the_chat_from_the_settings_is_rewarded_too()
    {
        using var game = new TestGame().AsPlayerDueFor([DiscordReward]).SettleOnMap();
        Assert.True(game.Click("Settings").Click("Chat").Advance(0.4).Popups.IsOpen(DiscordReward));
    }

    /// <summary>
    /// A popup can be gone without being done, or done with its input layer left behind, so all
    /// three are checked.
    /// </summary>
    static void AssertOver(TestGame game, PopupTutorialType type)
    {
        Assert.False(game.Popups.HasActivePopup());
        Assert.True(game.Popups.IsTutorialDone(type));
        Assert.Equal(InputLayers.Map, game.Get<InputController>().GetTopUILayer());
    }
}
