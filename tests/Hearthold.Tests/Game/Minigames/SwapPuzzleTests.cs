/*
 * Plays the swap puzzle from map to reward through simulated input, and checks swipe directions,
 * payment, the best score and leaving early. CarePlay prepares an area and SolvePuzzle() returns
 * the swaps it made, which is compared with the screen and the stored record. Kindness is added on
 * solving, so Claim only closes the puzzle.
 */
namespace Hearthold.Tests;

public class SwapPuzzleTests
{
    static int Best(TestGame game) => game.Get<LocalUserMetadataProvider>().GetValue<int>(CareSwapMiniGameScreen.LowestMovesKey);

    /// <summary>
    /// (-3, 2) is longer in x and gives left. (2, 2) is a tie and goes vertical. An x of 0.000001
    /// is too close to y to count as longer, and a y of 0 then gives down.
    /// </summary>
    [Theory]
    [InlineData(-3, 2, -1, 0)]
    [InlineData(2, 2, 0, 1)]
    [InlineData(0.000001f, 0, 0, -1)]
    public void A_direction_follows_the_longer_axis_and_else_goes_vertical(float way_x, float way_y, int x, int y) =>
        Assert.Equal(new(x, y), CareMinigameGrid.GetDirectionFromVectors(Vector2.Zero, new(way_x, way_y)));

    [Fact]
    public void A_puzzle_solved_by_swipes_pays_before_the_claim_and_stores_the_best_score()
    {
        using var game = CarePlay.AtArea(kindness: 250).ClickCell(1, 1).OpenPuzzle();
        // Opening already counts as a game, before a single swap.
        Assert.Equal(1, game.Get<CareMinigameNoiseProvider>().minigames_done);
        Assert.NotNull(CarePlay.NextSwap(game.Puzzle));
        // A tile's goal is the cell its building has on the map, so the solved puzzle shows the
        // land as it really lies.
        Assert.All(game.Puzzle.game_tile_list, tile => Assert.Equal(tile.goal_cell, tile.building_data!.Cell));

        game.Swipe(new(1, 0), new(1, 0)).Advance(0.3);
        Assert.False(game.Shows("MOVES"));

        // The shown total must equal the swaps made here, so the swipe before it must not have
        // counted as a move.
        int swaps = game.SolvePuzzle();
        game.Advance(0.5);
        Assert.True(game.Shows($"{swaps} MOVES") && game.Shows($"BEST {swaps}") && game.Shows("THE WORLD IS +50 KINDER"));
        // 250 + 50 is in the wallet before Claim is clicked; the check after Claim shows it is not
        // paid twice.
        Assert.Equal((300, swaps), (game.Kindness, Best(game)));

        game.Click("Claim").Advance(2);
        Assert.False(game.Puzzle.IsActiveAndEnabled);
        Assert.Equal((300, new Cell(0, 0)), (game.Kindness, game.CenterCell));
    }

    [Fact]
    public void The_reward_follows_the_servers_shares_and_a_worse_game_keeps_the_record()
    {
        // With the random share at 0 the reward is fixed, here 162, and can be checked exactly.
        using var game = CarePlay.AtArea(kindness: 700, level: 10,
            ("care_minigame_kindness_reward_pct_of_level_cap", 0.25),
            ("care_minigame_kindness_reward_pct_of_level_cap_random", 0));
        // A record of 1 cannot be beaten, since fewer moves are better.
        game.Get<LocalUserMetadataProvider>().SetValue(CareSwapMiniGameScreen.LowestMovesKey, 1);

        game.OpenPuzzle().SolvePuzzle();
        game.Advance(0.5);

        Assert.Equal((700 + 162, 1), (game.Kindness, Best(game)));
    }

    [Fact]
    public void Leaving_during_a_swap_pays_nothing_and_the_next_puzzle_is_drawn_on_its_cells()
    {
        using var game = CarePlay.AtArea(kindness: 250).OpenPuzzle();

        // Escape comes while the two tiles are still moving.
        game.Swipe(new(0, 0), new(1, 0)).Press(Key.Escape);
        Assert.False(game.Puzzle.IsActiveAndEnabled);
        Assert.Equal((250, 0), (game.Kindness, Best(game)));

        game.ClickCell(0, 1).Press(Key.J).Advance(1);
        Assert.All(game.Puzzle.game_tile_list, tile =>
        {
            // Turns the drawn position of the face into a cell by dividing by the tile size. A
            // tile left displaced by the broken-off swap would round to a cell other than its
            // current one.
            var drawn_at = (tile.face.Object.Position - tile.Object.Parent!.Position) / tile.GetBounds().Size;
            Assert.Equal(tile.current_cell, new((int)MathF.Round(drawn_at.X), (int)MathF.Round(drawn_at.Y)));
            Assert.Equal(tile.current_cell, tile.building_data!.Cell);
        });
    }
}
