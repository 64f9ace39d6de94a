/*
 * Plays the smaller toys on a running map: the brush game, the insects and the drag tasks. Each
 * test builds a layout, opens it, sends taps or drags and reads the change in kindness against the
 * starting wallet. Most waits are part of the rules being tested, since scrubs, tap chains and end
 * screens depend on time.
 */
namespace Hearthold.Tests;

public class ToyTests
{
    // Above the level's regeneration cap, so that nothing but the toy adds to it.
    const int wallet = 200;

    [Fact]
    public void Five_spaced_scrubs_clean_a_tile_and_the_brush_game_ends_when_as_many_tiles_as_it_was_given_are_clean()
    {
        using var game = TestGame.OnMap(wallet);
        var brush = CareBrushMiniGameLayout.Build();
        var tiles = brush.selected_tile_list;
        tiles[1].cleaning_tile = false;
        tiles[8].SetTileByBuildingType(Tile.Finished(BuildingType.Well, (7, 7)));
        // Four entries, null included, mean that four clean tiles end the game. The null empties
        // tiles[3], while tiles[8] lies beyond the list and keeps its Well.
        brush.SetMiniGameTileData([.. CarePlay.Block()[..3], null]);
        int heard_before = game.LogEntries.Count;
        game.Open(brush).Advance(1);
        Assert.Equal([false, true, false], [tiles[2].IsEmpty(), tiles[3].IsEmpty(), tiles[8].IsEmpty()]);

        // The second tap comes too soon to count, so one scrub takes the level from 1 to 0.8; the
        // 0.35 s wait lets the next one through.
        game.Click(tiles[0]).Click(tiles[0]).Advance(0.35);
        Assert.Equal(0.8f, tiles[0].GetCleanLevel(), 0.001f);
        Assert.False(brush.close_game_button.IsActiveAndEnabled);
        // Four more scrubs bring 0.8 down to 0. The wallet is checked before each, so payment can
        // come only with the fifth.
        for (int taps = 1; taps < 5; taps++)
        {
            Assert.Equal(wallet, game.Kindness);
            game.Click(tiles[0]).Advance(0.35);
        }
        int first = game.Kindness - wallet;
        Assert.InRange(first, 10, 19);

        // A tile that is not for cleaning only splashes, and at every tap.
        int splashed = tiles[1].color_splash_pr.Count;
        game.Click(tiles[1]).Click(tiles[1]);
        // Both quick taps splash, adding 7 each, with no wait needed between them.
        Assert.Equal(splashed + 14, tiles[1].color_splash_pr.Count);
        game.Scrub(tiles[0]).Scrub(tiles[1]).Scrub(tiles[2]);
        Assert.Equal((1f, 0f), (tiles[1].GetCleanLevel(), tiles[2].GetCleanLevel()));
        // Only tiles[2] pays here. tiles[0] was clean already and tiles[1] cannot be cleaned; a
        // second payment would bring at least 20.
        Assert.InRange(game.Kindness - wallet - first, 10, 19);

        // An empty cell scrubs and pays like a building; the fourth clean tile may be one that got no record.
        int before_empty = game.Kindness;
        game.Scrub(tiles[3]).Advance(1.1);
        Assert.InRange(game.Kindness - before_empty, 10, 19);
        // Three tiles are clean by now, one short of the four needed.
        Assert.False(game.Shows("MORE KIND"));
        game.Scrub(tiles[8]).Advance(1.1);
        Assert.True(game.Shows($"YOU'RE +{game.Kindness - wallet} MORE KIND!"));

        // The game has its music and no sounds of its own; the swap puzzle's cues are the swap puzzle's.
        Assert.DoesNotContain(game.LogEntries.Skip(heard_before), entry => entry.Message.StartsWith("Playing: Minigame"));

        game.Click("Done");
        Assert.False(brush.IsActiveAndEnabled);
        game.Open(brush).Advance(1);
        // Opening the game again resets the clean levels and brings back the close button that the
        // first scrub had hidden.
        Assert.True(tiles[0].GetCleanLevel() == 1 && brush.close_game_button.IsActiveAndEnabled);
        Assert.False(brush.local_cooldown_timer.GetLocked());
    }

    [Fact]
    public void A_brush_game_that_was_given_no_tiles_ends_only_once_a_tile_is_clean()
    {
        using var game = TestGame.OnMap(wallet);
        var brush = CareBrushMiniGameLayout.Build();
        var tile = brush.selected_tile_list[4];

        // A single tap cleans nothing fully. With a target of zero tiles the game could otherwise
        // count as finished at this point.
        game.Open(brush).Advance(1).Click(tile).Advance(1.1);
        Assert.False(game.Shows("MORE KIND"));

        game.Scrub(tile).Advance(1.1);
        Assert.True(game.Shows($"YOU'RE +{game.Kindness - wallet} MORE KIND!"));
        Assert.InRange(game.Kindness - wallet, 10, 19);
    }

    [Fact]
    public void Every_tenth_quick_tap_on_an_insect_pays_and_a_pause_starts_the_chain_again()
    {
        using var game = TestGame.OnMap(wallet);
        var toy = BeeToyLayout.Build();
        game.Open(toy).Advance(6);

        // Ten taps in all, but the 2.6 s pause breaks the chain: the counter restarts at 1 and
        // nothing is paid.
        game.Boop(toy, 9).Advance(2.6).Boop(toy, 1);
        Assert.Equal(("1", wallet), (toy.counter.Text, game.Kindness));

        Assert.Equal(wallet + 10, game.Advance(8).Boop(toy, 10).Kindness);
        // No pause this time: the chain runs on from 10 to 20 and pays a second time.
        Assert.Equal(wallet + 20, game.Boop(toy, 10).Kindness);
    }

    [Fact]
    public void Insects_still_fly_when_the_button_they_avoid_covers_everything()
    {
        using var game = TestGame.OnMap();
        var toy = BeeToyLayout.Build();
        var bee = toy.bee_list[0];
        // With a hit box this large a bee may find no point outside the button, so its search for
        // a target must still come to an end.
        bee.play_button.As(new HitBox { Size = new(10_000) });
        var start = bee.Object.LocalPosition;

        game.Open(toy).Advance(9);

        Assert.NotEqual(start, bee.Object.LocalPosition);
    }

    [Fact]
    public void A_drag_task_pays_as_soon_as_a_drag_from_one_area_enters_the_other()
    {
        using var game = TestGame.OnMap(wallet);
        var quest = DragTasksLayout.Build();
        game.Open(quest);
        var (from, to) = (quest.active_action!.colliders[0], quest.active_action.colliders[1]);

        // This drag starts outside both areas, so entering one pays nothing.
        game.Drag(Vector2.Zero, to.Object.Position);
        // Leaving the first area and coming back to it does not complete the task, but the drag
        // stays live and the area stays green.
        game.MouseDown(from.Object.Position).MoveMouse(Vector2.Zero).Step().MoveMouse(from.Object.Position).Step();
        Assert.Equal((wallet, new Color(0, 1, 0)), (game.Kindness, from.Color));

        // The button is still down here, so payment comes on entering and not on release.
        game.MoveMouse(to.Object.Position).Step(5);
        Assert.Equal((wallet + 1, Color.White), (game.Kindness, from.Color));

        // The opposite direction pays as well, and the map beneath must not have moved with the
        // drags.
        game.MouseUp().Drag(to.Object.Position, from.Object.Position);
        Assert.Equal((wallet + 2, new Cell(0, 0)), (game.Kindness, game.CenterCell));
        Assert.Single(quest.log_actions, task => task.IsActiveAndEnabled);

        game.Press(Key.Escape);
        Assert.DoesNotContain(quest.log_actions, task => task.Object.ActiveSelf);
    }
}
