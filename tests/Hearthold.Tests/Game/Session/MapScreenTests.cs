/*
 * Checks how the map answers to taps, drags, the wheel, resizing and changes by others: which menu
 * opens, where a menu keeps input off the map, and which cells have views. Most checks compare the
 * selected cell, the centre cell, the active menu or the number of views before and after an
 * action. Time is advanced between steps because menus move and views are made over several
 * frames. Changes by others come in through Place or a pushed message and need steps before they
 * show.
 */
namespace Hearthold.Tests;

public sealed class MapScreenTests
{
    static UIContextType Menu(TestGame game) => game.Get<ContextUIController>().active_context;

    static float Zoom(TestGame game) => game.Get<GameStateTracker>().GetZoom();

    /// <summary>
    /// Counts the sounds logged so far, as a measure of how often a cell was selected. The log
    /// keeps growing, so a test takes the count first and compares with it afterwards.
    /// </summary>
    static int Clicks(TestApp game) =>
        game.LogEntries.Count(entry => entry.Message is "Playing: GenClickChannel" or "Playing: NpcSelectCorruptedTileChannel");

    /// <summary>
    /// The tiles stand in a row at y = 1, from x = -2 to 5, and are clicked one after another in
    /// the same game, so each menu must also replace the one before it.
    /// </summary>
    [Fact]
    public void Each_kind_of_cell_gets_its_menu()
    {
        var in_an_area = Tile.Finished(BuildingType.Flower, at: (4, 1));
        in_an_area.corrupted = true;
        // Looked up by its traits, so that the case holds when the catalogue changes: a building
        // that isn't a floor, belongs to the Grass biome and has no upgrades. First throws if
        // there is none.
        var dead_end = TileCatalogue.Default.Rows
            .First(row => row is { upgrade_to: [], is_floor: false, biome_type: BuildingBiomeType.Grass });
        (BuildingData Tile, UIContextType Menu)[] cases =
        [
            (Tile.Finished(BuildingType.Grass, at: (-2, 1)), UIContextType.BuildOnBiome),
            (Tile.Finished(BuildingType.Picnic, at: (-1, 1)), UIContextType.BuildingStatus), // Its upgrades wait for a character.
            (Tile.Finished(BuildingType.Flower, at: (0, 1)), UIContextType.UpgradeAndStatus),
            (Tile.Finished(dead_end.building_type, at: (1, 1)), UIContextType.BuildingStatus),
            (Tile.InProgress(BuildingType.House2, at: (2, 1)), UIContextType.BuildInProgress),
            (Tile.InProgress(BuildingType.Corrupted, at: (3, 1)), UIContextType.CorruptedTile),
            (in_an_area, UIContextType.NpcStatusMenu),
            (NpcBuildingData.FromBuildingData(Tile.Finished(BuildingType.NPC, at: (5, 1)), NPCType.Ghost), UIContextType.None),
        ];
        using var game = TestGame.OnMap(cases.Select(each => each.Tile));
        // The empty cell at the start has its menu open before anything is clicked.
        Assert.Equal(UIContextType.BuildBiome, Menu(game));

        Assert.All(cases, each => Assert.Equal(each.Menu, Menu(game.ClickCell(each.Tile.x, each.Tile.y))));

        var home = game.World.GetHome(game.PlayerId)!.GetCenter();
        Assert.Equal(UIContextType.HomeContext, Menu(game.GoTo(home.x, home.y)));
    }

    [Fact]
    public void A_closed_menu_shields_the_map_until_the_next_menu_is_shown()
    {
        using var game = TestGame.OnMap(Tile.Character(NPCType.Ghost, at: (3, 2)));
        // A point on the map that the open menu covers. Drags and clicks that begin here must be
        // stopped by the menu's shield.
        var under_menu = game.Grid.GetCellCenter(new(-6, -4));

        game.Drag(under_menu, Vector2.Zero).Click(under_menu);
        Assert.Equal((default, default), (game.CenterCell, game.Screen.GetSelectedCell()));

        // Escape closes the menu, but the shield stays, so the same drag and click still change
        // nothing.
        game.Advance(1).Press(Key.Escape).Drag(under_menu, Vector2.Zero).Click(under_menu);
        Assert.Equal((default, default), (game.CenterCell, game.Screen.GetSelectedCell()));

        // A character's tile has no menu, and the one that it closes leaves its regions behind as well.
        game.ClickCell(-2, 1).ClickCell(3, 2).Advance(1).Click(under_menu);
        // The last click was aimed at the covered point, so a selection that is still (3, 2) shows
        // that it was blocked.
        Assert.Equal((UIContextType.None, new(3, 2)), (Menu(game), game.Screen.GetSelectedCell()));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(324, 720)]
    public void The_menu_shields_the_map_beneath_it_however_the_window_changes_while_it_is_open(int width, int height)
    {
        using var game = TestGame.OnMap();
        game.Resize(width, height).Advance(1);

        var card = game.Get<ContextPanelController>().Object.Bounds;
        var (map, scroll) = (game.Screen.full_screen_button, game.Screen.full_screen_scroll);
        // Keeps the card's middle X and takes a point 0.05 below its upper edge, which must be
        // shielded, while the point 0.5 above the edge must reach the map.
        var top = card.Center with { Y = card.Max.Y - 0.05f };
        Assert.False(map.ReactsAt(top) || scroll.ReactsAt(top));
        Assert.True(map.ReactsAt(card.Center with { Y = card.Max.Y + 0.5f }));
    }

    /// <summary>
    /// Compares the bar's bounds under two tabs. Switching tabs narrows the bar but leaves the
    /// shield as wide as it was, and opening the menu afresh fits the shield to the narrower bar.
    /// </summary>
    [Fact]
    public void A_tab_leaves_the_shields_as_the_menu_had_them_and_the_next_menu_brings_its_own()
    {
        using var game = TestGame.OnMap(kindness: 50, level: 10, Tile.Finished(BuildingType.SnowPath, at: (0, 1)));
        var bar = game.Get<ContextPanelController>().panel_color_list[0].Object;
        game.ClickCell(0, 1).Advance(1);
        var upgrades = bar.Bounds;
        game.Click("Helpers Tab").Advance(1);
        var helpers = bar.Bounds;

        // The bar of the wider tab still keeps the map out from beside the narrower one.
        var beside = new Vector2((upgrades.Max.X + helpers.Max.X) / 2, helpers.Center.Y);
        // If the two bars were almost equally wide, the point between their right edges would
        // prove nothing.
        Assert.True(upgrades.Max.X > helpers.Max.X + 1);
        Assert.False(game.Screen.full_screen_button.ReactsAt(beside));

        // Selecting another cell and coming back opens the menu anew. It opens with the bar of the
        // Helpers tab, and the point beside it now belongs to the map.
        game.ClickCell(1, 1).ClickCell(0, 1).Advance(1);
        Assert.Equal(helpers, bar.Bounds);
        Assert.True(game.Screen.full_screen_button.ReactsAt(beside));
    }

    [Fact]
    public void The_way_back_to_the_servers_leaves_the_map_beneath_it_unshielded()
    {
        using var game = TestGame.OnMap();
        var back = game.Get<Hud>().back_to_menu_button;

        // With no menu's shields, which would cover the button's place.
        game.Screen.SetContext(default, UIContextType.None, null);
        game.Press(Key.O).Advance(1);
        var spot = back.GetBounds().Center;

        // Without this check the next one could pass just because the button isn't there.
        Assert.True(back.IsActiveAndEnabled);
        Assert.True(game.Screen.full_screen_button.ReactsAt(spot) && game.Screen.full_screen_scroll.ReactsAt(spot));
    }

    /// <summary>
    /// Each change is made with the menu closed by Escape, so a menu that is open afterwards was
    /// opened by the change. The previous menu tells one selection from two: after one it is None,
    /// and after two it is the same as the active menu.
    /// </summary>
    [Fact]
    public void A_remote_change_on_the_selected_cell_selects_it_again_and_a_players_building_twice()
    {
        using var game = TestGame.OnMap(Tile.Finished(BuildingType.Grass, at: (3, 0)));
        var menus = game.Get<ContextUIController>();

        // Selected twice, the second time finds the cell's menu open already.
        int clicks = Clicks(game.Press(Key.Escape).Advance(1));
        game.Place(Tile.Finished(BuildingType.Grass, at: (0, 0))).Step(2);
        // Selected twice, the cell still makes one sound more and not two.
        Assert.Equal((UIContextType.BuildOnBiome, UIContextType.BuildOnBiome, clicks + 1),
            (menus.active_context, menus.prev_context, Clicks(game)));

        clicks = Clicks(game.Press(Key.Escape).Advance(1));
        // A null building clears the cell. That selects it once, so the previous menu is None.
        game.Server.Push("""{"command":"add_remote_building","placement_data":{"x":0,"y":0,"building":null}}""");
        game.Step(2);
        Assert.Equal((UIContextType.BuildBiome, UIContextType.None, clicks + 1),
            (menus.active_context, menus.prev_context, Clicks(game)));

        // This cell isn't the selected one, so nothing may change. The count isn't taken anew, and
        // the expected sound is still the one from the clearing.
        game.Place(Tile.Finished(BuildingType.Sand, at: (3, 0))).Step(2);
        Assert.Equal((UIContextType.BuildBiome, UIContextType.None, clicks + 1),
            (menus.active_context, menus.prev_context, Clicks(game)));
    }

    /// <summary>
    /// Escape first closes the menu of the empty cell, so that the menu checked is the result of
    /// the arrival. Both kinds send one reaction, but the ghost opens no menu.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_corrupted_tile_or_the_ghost_arriving_on_the_selected_cell_scares_the_player(bool ghost)
    {
        using var game = TestGame.OnMap();

        var tile = ghost ? Tile.Character(NPCType.Ghost, at: (0, 0)) : Tile.InProgress(BuildingType.Corrupted, at: (0, 0));
        game.Press(Key.Escape).Place(tile).Step(2);

        Assert.Equal(ghost ? UIContextType.None : UIContextType.CorruptedTile, Menu(game));
        game.Server.Received($$"""{"command":"send_reaction","reaction_type":{{(int)ReactionType.Scared}}}""");
        Assert.Single(game.Server.FramesOf("send_reaction"));
    }

    [Fact]
    public void A_drag_pans_without_selecting_and_a_double_tap_walks()
    {
        using var game = TestGame.OnMap();

        // The pointer travels four cells and the map three.
        game.Drag(new(4, 2), new(0, 2)).Advance(0.5);
        Assert.Equal((new(3, 0), default), (game.CenterCell, game.Screen.GetSelectedCell()));
        Assert.True(LocalUserMetadataProvider.GetObject().GetValue<bool>("has_scrolled"));

        game.DoubleClickCell(4, 2).Server.Received("""{"command":"user_go_to_cell","x":4,"y":2,"from_map_walk":true}""");
    }

    /// <summary>
    /// Five notches move the zoom by 0.5, so thirty would move it by 3, which is more than the
    /// whole range from 0.35 to 2. Both long turns must therefore stop exactly at a limit. The
    /// centre cell is compared too, since zooming about any other point would shift it.
    /// </summary>
    [Fact]
    public void The_wheel_zooms_about_the_middle_within_limits_under_any_screen_and_while_input_is_locked()
    {
        using var game = TestGame.OnMap().GoTo(40, -7);

        game.Wheel(30);
        Assert.Equal((0.35f, new(40, -7)), (Zoom(game), game.CenterCell));
        game.Wheel(-30);
        Assert.Equal((2, new(40, -7)), (Zoom(game), game.CenterCell));

        game.Get<AreYouSureScreen>().GoToMenuAYS();
        game.Wheel(5);
        Assert.Equal(1.5f, Zoom(game), 0.001f);
        game.Get<InputController>().Lock();
        game.Wheel(5);
        Assert.Equal(1, Zoom(game), 0.001f);
    }

    [Fact]
    public void Whatever_moves_the_window_every_cell_on_screen_has_its_view_and_none_is_left_behind()
    {
        // A field of 91 by 29 tiles, wide enough for the moves below, which follow on from one
        // another in the same game and aren't reset between them.
        var field = Tile.Field(BuildingType.Grass, from: (-30, -14), to: (60, 14)).ToList();
        using var game = TestGame.OnMap(field);
        Action[] moves =
        [
            () => game.Drag(new(3, 3), new(-2, 0)),
            () => game.KeyDown(Key.A).Step(20).KeyUp(Key.A),
            () => game.Wheel(6),
            () => game.Wheel(-16),
            () => game.Resize(2560, 1080),
            () => game.GoTo(55, 1),
            () => game.Resize(1080, 2400).Wheel(10),
        ];

        foreach (var move in moves)
        {
            move();
            // Gives the queued views, of which a limited number is made in each frame, time to
            // appear.
            game.Advance(0.7);

            // The margin is two cells at the current zoom, so cells just outside the window must
            // have their views as well.
            var view_and_a_cell = Camera.Main.View.Expanded(2 * game.Grid.GetCellSize().X / Zoom(game));
            var on_screen = field.Where(tile => view_and_a_cell.Contains(game.Grid.GetCellCenter(tile.Cell)));
            Assert.All(on_screen, tile => Assert.NotNull(game.Screen.GetViewAt(tile.Cell)));
            // The number of views must match the cells within the display bounds exactly, so a
            // view left behind elsewhere fails the test even when none is missing.
            Assert.Equal(field.Count(tile => game.Screen.CellInDisplayBounds(tile.Cell)), game.Screen.ViewCount);
        }
    }

    /// <summary>
    /// The field has 15 by 11, or 165 cells. At fifty a frame it takes four frames, so one step
    /// shows just the first batch, and the five steps after the build are enough for the rest.
    /// </summary>
    [Fact]
    public void Queued_views_come_fifty_a_frame_and_never_cover_a_newer_build()
    {
        using var game = TestGame.OnMap();

        game.Place(Tile.Field(BuildingType.Grass, from: (-7, -5), to: (7, 5))).Step();
        Assert.Equal(ScreenController.ViewsPerFrame, game.Screen.ViewCount);

        // Built while the field is still being shown. A Grass view that was queued for this cell
        // must not replace the Flower when its turn comes.
        game.Build(BuildingType.Flower, 7, 5).Step(5);
        Assert.Equal((15 * 11, BuildingType.Flower), (game.Screen.ViewCount, game.Screen.GetViewAt(new(7, 5))?.building_type));
    }

    /// <summary>
    /// The Grass field has 21 by 15, or 315 cells, many more than one frame can show. After the
    /// scroll a single step must show the 35 cells of Sand, which works only if the Grass cells
    /// still waiting are skipped without counting towards the frame's limit.
    /// </summary>
    [Fact]
    public void Cells_that_left_the_window_are_dropped_from_the_queue_without_using_up_a_frame()
    {
        using var game = TestGame.OnMap(Tile.Field(BuildingType.Sand, from: (22, -2), to: (28, 2)));
        game.Place(Tile.Field(BuildingType.Grass, from: (-10, -7), to: (10, 7))).Step();

        game.Screen.ScrollMapToCell(new(25, 0), from_initial_load: false, select_cell: false);
        game.Step();

        Assert.Equal(7 * 5, game.Screen.ViewCount);
    }

    [Fact]
    public void A_clear_releases_the_view_and_a_change_out_of_sight_shows_when_it_is_reached()
    {
        using var game = TestGame.OnMap(Tile.Finished(BuildingType.Grass, at: (2, 1)));

        game.Server.Push("""{"command":"add_remote_building","placement_data":{"x":2,"y":1,"building":null}}""");
        game.Place(Tile.Finished(BuildingType.Sand, at: (30, 0))).Step(2);
        // The cleared cell has given up its view, and the Sand at (30, 0) hasn't got one because
        // it is out of sight. It must still be known, since going there shows it.
        Assert.Equal(0, game.Screen.ViewCount);

        Assert.Equal(BuildingType.Sand, game.GoTo(30, 0).Screen.GetViewAt(new(30, 0))?.building_type);
    }
}
