/*
 * Covers the markers that a player sets on the map: naming, saving, refusing, sharing, deleting
 * and visiting them, and how the map behaves under their screen. The tests drive a whole TestGame
 * by keys and clicks, then look at the screen, the store or the frames that the server received.
 * Mark types a name into a screen that is already open, while WithMarkers fills the store
 * directly.
 */
namespace Hearthold.Tests;

public sealed class MapMarkerTests
{
    const string map = Protocol.GlobalServerId;

    [Fact]
    public void A_marker_is_named_kept_for_its_map_and_visited()
    {
        using var folder = new TempFolder();
        // The first game is disposed of before the second opens the same folder, so what the
        // second finds must have been saved there.
        using (var first = new TestGame(data_folder: folder.Path).AsReturningPlayer().EnterMap(at: new(5, -7)))
        {
            // An empty name sets no marker and leaves the screen open, which is why the next Mark
            // needs no Key.M.
            Mark(first.Press(Key.M), "");
            Assert.False(first.Get<LocalUserMetadataProvider>().GetValue<bool>("has_set_marker"));

            // Of the 16 characters typed, the first 12 are kept. The saved JSON below shows the
            // same cut.
            Mark(first, "<b>Duck pond</b>");
            Assert.Contains("<b>Duck pond", first.Texts);
            Assert.True(first.Get<LocalUserMetadataProvider>().GetValue<bool>("has_set_marker"));
        }

        using var game = new TestGame(data_folder: folder.Path).AsReturningPlayer().EnterMap(at: new(0, 0));
        Assert.Equal(
            $$$"""{"{{{map}}}":[{"name":"<b>Duck pond","cell":{"x":5,"y":-7}}]}""",
            Newtonsoft.Json.JsonConvert.SerializeObject(MapMarkerDataProvider.GetDataSerializer().Load()));

        // The view starts at (0, 0) and takes time to travel to the marker, hence the wait.
        // Choosing a marker also closes the screen and must not build anything in the cell.
        game.Press(Key.M).Press(Key.Alpha3).Until(() => game.CenterCell == new Cell(5, -7));
        Assert.False(game.Get<MapMarkerScreen>().Object.ActiveSelf);
        game.Server.ReceivedNo(RequestNames.AddBuilding);
    }

    [Fact]
    public void A_screen_that_went_in_the_middle_of_a_name_can_be_closed_the_next_time()
    {
        using var game = new TestGame().AsReturningPlayer().EnterMap(at: new(5, 5));
        var screen = game.Get<MapMarkerScreen>();
        // Hiding the object while a name is half typed skips the screen's own way of closing. The
        // next opening must not still be in the middle of the name, or one Escape would not close
        // it.
        game.Press(Key.M).Press(Key.Return).Type("Half");
        screen.Object.SetActive(false);

        game.Step().Press(Key.M);
        Assert.True(screen.Object.ActiveSelf);
        Assert.False(screen.marker_input.name_display.ActiveSelf);
        game.Press(Key.Escape);
        Assert.False(screen.Object.ActiveSelf);
    }

    /// <summary>
    /// WithMarkers puts nothing at x = 0, yet that cell is refused and one button flashes. At 1 the
    /// cell holds Place 1. At 50 the cell is free, but six markers fill the list, so all six flash.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(50, 6, 6)]
    public void A_marked_cell_and_a_full_list_are_refused_with_a_flash(int x, int markers, int flashing)
    {
        using var game = WithMarkers(markers).GoTo(x, 0).Press(Key.M).Press(Key.Return);
        var buttons = game.Get<MapMarkerScreen>().Object.GetAll<MapMarkerButton>().ToList();

        Assert.Null(game.App.Input.Keyboard);
        Assert.Equal(flashing, buttons.Count(button => button.GetCustomAnimator()!.StateName(layer: 3) == "Error"));
    }

    [Fact]
    public void The_limit_and_the_one_marker_a_cell_hold_for_each_map_alone()
    {
        using var game = WithMarkers(6);
        var store = game.Get<MapMarkerDataProvider>();

        // The first is refused because this map has its six markers already, though (5, 5) is
        // free. The third is refused because the other map has a marker in that cell, though the
        // name differs.
        Assert.False(store.AddMarker(map, new("Home", new(5, 5))));
        Assert.True(store.AddMarker("other", new("Home", new(5, 5))));
        Assert.False(store.AddMarker("other", new("Farm", new(5, 5))));
        Assert.Equal("Home", Assert.Single(store.GetMarkersForServer("other")).name);
    }

    [Fact]
    public void The_toggles_decide_what_a_click_does_to_the_players_own_markers()
    {
        using var game = WithMarkers(2).Press(Key.M);
        var screen = game.Get<MapMarkerScreen>();

        // Sharing is switched on after deleting and must switch it off, or the click would remove
        // Place 2 instead of sharing it.
        game.Press(Key.X).Press(Key.L).Click("Place 2").ExpectError("On click share marker");
        Assert.EndsWith($"server_id={map}&x=2&y=0", Assert.Single(game.Platform.SharedTexts));
        Assert.False(screen.delete_toggle.IsToggled());

        game.Press(Key.X).Click("Place 1").Click("Place 2");
        Assert.Empty(game.Get<MapMarkerDataProvider>().GetMarkersForServer(map));
        Assert.False(screen.settings_button_holder.ActiveSelf);

        // Frontier is not one of the player's own markers, so a click visits it even while
        // deleting is on. Two presses of X then leave the toggle as it was on opening, so visiting
        // New also shows that deleting did not stay on.
        Mark(game.GoTo(9, 9), "New");
        game.Press(Key.X).Click("Frontier").Until(() => game.CenterCell == new Cell(100, 0));
        game.Press(Key.M).Press(Key.X).Press(Key.X).Click("New").Until(() => game.CenterCell == new Cell(9, 9));
    }

    [Fact]
    public void The_map_stays_still_under_the_screen_but_for_the_wheel()
    {
        using var game = TestGame.OnMap().Press(Key.M);
        var (corner, point) = (game.Grid.GetCellCenter(new(3, 3)), game.Grid.GetCellCenter(new(-4, 1)));

        game.Click(point).Drag(point, Vector2.Zero).Wheel(5).Press(Key.W).Advance(0.5).Press(Key.Escape);

        // The wheel took the zoom from 1 to 0.5, which draws the map twice as large about the middle.
        Assert.Equal((corner * 2, new Cell(0, 0)), (game.Grid.GetCellCenter(new(3, 3)), game.Screen.GetSelectedCell()));
        Assert.True(game.Shows("Biomes") && !game.Shows("Frontier"));
    }

    /// <summary>
    /// The first Return starts the name and the second confirms it. The screen must be open.
    /// </summary>
    static void Mark(TestGame game, string name) => game.Press(Key.Return).Type(name).Press(Key.Return);

    static TestGame WithMarkers(int count)
    {
        var game = TestGame.OnMap();
        for (int x = 1; x <= count; x++) game.Get<MapMarkerDataProvider>().AddMarker(map, new($"Place {x}", new(x, 0)));
        return game;
    }
}
