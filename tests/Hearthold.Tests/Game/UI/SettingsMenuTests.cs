/*
 * Drives the settings menu with keys, clicks and drags on a running map, and reads the outcome
 * from the texts on show, the stored settings and the place of the map. O brings up the menu, P
 * pressed there starts the camera mode, and Escape goes one step back. Each test builds its own
 * game, and the order of the keys in a chain matters because the same key acts by what is open.
 */
namespace Hearthold.Tests;

public class SettingsMenuTests
{
    [Fact]
    public void The_switches_store_their_state_and_the_open_menu_keeps_the_map_still_but_for_the_wheel()
    {
        using var game = TestGame.OnMap().Press(Key.O).Click("Music");
        var map = game.Grid.Object;
        var before = (map.Position, map.LocalScale);

        // The drag would shift the map if the menu let it through. Leaving the menu and opening it
        // again means that the music button below is read from a reopened menu, which has to take
        // its look from the stored state.
        game.Drag(new(-10, 0), new(-7, 2)).Press(Key.Escape).Press(Key.O);

        Assert.Equal((false, true), (AudioSettingsController.settings.music, AudioSettingsController.settings.sfx));
        Assert.False(game.Get<SettingsMenuController>().music_button.IsToggled());
        Assert.Equal(before, (map.Position, map.LocalScale));
        Assert.True(game.Shows("Build Biomes"));

        game.Wheel(3);
        Assert.Equal(0.7f, game.Get<GameStateTracker>().GetZoom(), 0.001f);
    }

    [Fact]
    public void The_camera_mode_leaves_only_the_map_and_the_way_back()
    {
        // The second O is pressed in the camera mode and must bring nothing up: P is the one text
        // left besides Robin.
        using var game = TestGame.OnMap().Press(Key.O).Press(Key.P).Press(Key.O);
        var clouds = game.Get<CloudController>().clouds_pr;
        Assert.Equal(["P"], game.Texts.Where(text => text != "Robin"));
        Assert.Equal(0, clouds.Count);

        game.Drag(new(0, 0), new(4, 0)).Advance(1);
        Assert.NotEqual(new Cell(0, 0), game.CenterCell);

        game.Click("ShowHud");
        // The drag has moved the view off (0, 0), so the coordinates that return must be those of
        // the present cell and not those from before the HUD went away.
        Assert.True(game.Shows($"{game.CenterCell.x}, {game.CenterCell.y}"));
        Assert.False(game.Shows("Settings"));
        Assert.True(clouds.IsPlaying);
    }

    [Fact]
    public void Escape_ends_the_camera_mode_and_leaves_the_open_menu_open()
    {
        // The cell's menu is opened first and its text is gone in the camera mode, yet one Escape
        // brings it back without another click on the cell.
        using var game = TestGame.OnMap().ClickCell(2, 1).Advance(1).Press(Key.O).Press(Key.P).Advance(1);
        Assert.False(game.Shows("Build Biomes"));

        game.Press(Key.Escape).Advance(1);
        Assert.True(game.Shows("Build Biomes"));
    }

    [Theory]
    [InlineData(Key.T, "Tip 1 of")]
    [InlineData(Key.N, "What's new")]
    [InlineData(Key.L, "Leave this map?")]
    public void What_the_menu_opens_leads_back_to_it(Key key, string text)
    {
        using var game = TestGame.OnMap().Press(Key.O).Press(key);
        Assert.True(game.Shows(text));

        game.Press(Key.Escape);

        Assert.Equal((false, true), (game.Shows(text), game.Shows("Settings")));
    }

    [Theory]
    [InlineData(DeviceType.Desktop, true)]
    [InlineData(DeviceType.Handheld, false)]
    public void Only_a_pc_can_quit(DeviceType device, bool can_quit)
    {
        using var game = new TestGame(configure: info => info with { DeviceType = device }).AsReturningPlayer().EnterMap()
            .Press(Key.O);
        Assert.Equal(can_quit, game.Shows("Quit"));

        // Without the button there is nothing to fetch or click, so for a handheld the last check
        // only says that no quit was requested on the way.
        if (can_quit) game.Get<CloseGamePcButton>().Click();

        Assert.Equal(can_quit, game.App.QuitRequested);
    }
}
