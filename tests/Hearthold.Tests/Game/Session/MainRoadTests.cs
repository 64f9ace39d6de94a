/*
 * Takes a new player from the first screen through the gift and the choice of server to level two,
 * and then tries the HUD's buttons and the tutorial about dragging. ReachGift and ChooseServer are
 * the two stretches of that road which the tests share. A restart is played by disposing one game
 * and loading another on the same data folder, so the first must be disposed before the next one
 * starts.
 */
namespace Hearthold.Tests;

public sealed class MainRoadTests
{
    /// <summary>
    /// Stops with the gift on show and not yet accepted, so that the caller can either press Return
    /// or quit there.
    /// </summary>
    static TestGame ReachGift(TestGame game)
    {
        game.Load().Until(() => game.Shows("HELLO!")).Step(5).Type("Robin");
        return game.Press(Key.Return).Press(Key.Return).Until(() => game.Shows("A little gift"));
    }

    static TestGame ChooseServer(TestGame game) => game.Until(() => game.Shows("GLOBAL SERVER")).Press(Key.Return).UntilOnMap();

    [Fact]
    public void A_new_player_builds_up_to_level_two_and_finds_it_all_again_at_the_next_start()
    {
        using var folder = new TempFolder();
        // This game is never played. It lends its world to both of the others, so that what was
        // built outlives the first.
        using var world = new TestGame();
        int kindness;
        using (var game = new TestGame(world.World, folder.Path))
        {
            ChooseServer(ReachGift(game).Press(Key.Return)).GoTo(0, 0);
            game.ClickCell(1, 1).Click("Grass").Advance(0.5).Click("Wildflowers");
            // Builds houses side by side until the level rises, so the test needn't know how many
            // that takes. It begins at x = 2 because the Flower stands at 1.
            for (int x = 2; game.Level == 1; x++) game.Build(BuildingType.House1, x, 1);

            game.Until(() => game.Shows("Continue")).Advance(1).Click("Continue");
            // Once the level-up screen has gone, a click must reach the map again, which the
            // selected cell proves.
            game.Until(() => !game.Get<LevelUpScreenController>().IsActiveAndEnabled).ClickCell(-1, 1);
            Assert.Equal(new(-1, 1), game.Screen.GetSelectedCell());
            kindness = game.Kindness;
        }

        using var again = ChooseServer(new TestGame(world.World, folder.Path).Load()).GoTo(0, 0);

        Assert.Equal((2, kindness), (again.Level, again.Kindness));
        Assert.Equal(BuildingType.Flower, again.Grid.GetBuildingAtCell(new(1, 1))?.building_type);
    }

    /// <summary>
    /// The gift is 400. The second start spends exactly that, so anything above 0 at the third
    /// would mean that it was paid again.
    /// </summary>
    [Fact]
    public void Whoever_quits_on_the_gift_is_paid_at_the_next_start_and_only_then()
    {
        using var folder = new TempFolder();
        ReachGift(new TestGame(data_folder: folder.Path)).Dispose();

        using (var second = ChooseServer(new TestGame(data_folder: folder.Path).Load()))
        {
            Assert.True(second.Get<KindnessResourceController>().Remove(400));
        }

        using var third = ChooseServer(new TestGame(data_folder: folder.Path).Load());
        Assert.Equal(0, third.Kindness);
    }

    [Fact]
    public void The_huds_buttons_move_the_map_and_are_not_taps_on_it()
    {
        using var game = TestGame.OnMap();
        var menus = game.Get<ContextUIController>();

        // The selected cell is still (0, 0) afterwards, so the click on the button didn't fall
        // through to the map.
        game.Click(game.Screen.hud.reaction_toggle_button);
        Assert.Equal((UIContextType.ReactionMenu, default), (menus.active_context, game.Screen.GetSelectedCell()));
        game.Press(Key.R);
        Assert.Equal(UIContextType.BuildBiome, menus.active_context);
        // From no menu at all, the first R opens the reactions and the second closes them, with no
        // building menu to return to.
        game.Press(Key.Escape).Press(Key.R).Press(Key.R);
        Assert.Equal(UIContextType.None, menus.active_context);

        // No character's area is known, so there is nowhere to go.
        game.Press(Key.C).Server.ReceivedNo("user_go_to_cell");

        game.Press(Key.H).Until(() => game.CenterCell == game.World.GetHome(game.PlayerId)!.GetCenter());
        // The hotzone is given no bounds but its last position, and that is where Z leads.
        game.Server.Push(new GetHotzoneResponse { hotzone = new() { last_x = 90, last_y = 12 } });
        game.Step().Press(Key.Z).Until(() => game.CenterCell == new Cell(90, 12));
    }

    [Fact]
    public void Dragging_the_map_ends_the_tutorial_that_asks_for_it()
    {
        using var game = new TestGame().AsReturningPlayer(unseen_popups: [PopupTutorialType.MapNavigation]);
        // Saved before the map is entered, so that the game starts with this playtime already on
        // its clock.
        GlobalTimersProvider.GetDataSerializer().Save(new() { [GlobalTimersProvider.InGamePlaytime] = 119 });
        var popups = game.EnterMap(at: new(0, 0)).Get<TutorialPopupManager>();

        game.Until(popups.HasActivePopup).Advance(0.5).Drag(new(8, 3), new(4, 3));
        game.Until(() => !popups.HasActivePopup()).Advance(0.5).ClickCell(5, 2);

        Assert.Equal((new(3, 0), new(5, 2)), (game.CenterCell, game.Screen.GetSelectedCell()));
    }
}
