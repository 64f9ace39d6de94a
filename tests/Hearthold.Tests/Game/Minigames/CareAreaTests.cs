/*
 * Covers where care areas appear on the map: the noise that picks them, the blocks of tiles they
 * need, and the conditions that remove them. CareMinigameNoiseProvider supplies a value per cell
 * and counts opened games, which shifts the pattern; CareMinigameMapController turns that into
 * Centers. Tests change the grid, the wallet or the view and read Centers again.
 */
namespace Hearthold.Tests;

public class CareAreaTests
{
    static IReadOnlyCollection<Cell> Centers(TestGame game) => game.Get<CareMinigameMapController>().Centers;

    static UIContextType Menu(TestGame game) => game.Screen.context_ui_controller.active_context;

    [Fact]
    public void Each_opened_game_moves_the_pattern_away_from_the_axes_and_a_modulus_of_0_is_ignored()
    {
        using var game = CarePlay.AtArea(config: [("minigame_care_x_mod", 0), ("minigame_care_frequency", 0.37)]);
        var (provider, noise) = (game.Get<CareMinigameNoiseProvider>(), new Noise(0.37f));
        Assert.True(CareMinigameNoiseProvider.GetDataSerializer().Exists());
        // Cells are halved before sampling, so (3, -2) reads the noise at (1.5, -1).
        Assert.Equal(noise.GetNoiseNormalized(1.5f, -1), provider.GetNoise(3, -2));
        // The pattern still repeats after 874 cells in x, so the configured modulus of 0 was not
        // used.
        Assert.Equal(provider.GetNoise(3, 5), provider.GetNoise(3 + 874, 5));

        provider.OnMinigameDone();

        Assert.Equal(noise.GetNoiseNormalized(127, 73), provider.GetNoise(0, 0));
        // One finished game shifts the sample by 127 in x and 73 in y, away from zero: cell -1
        // gives -0.5, then -127.5, keeping its sign.
        Assert.Equal(noise.GetNoiseNormalized(-127.5f, 73), provider.GetNoise(-1, 0));
        game.Advance(1);
        Assert.Equal(1, CareMinigameNoiseProvider.GetDataSerializer().Load());
    }

    [Fact]
    public void Areas_of_the_first_window_are_full_blocks_that_do_not_overlap_and_go_with_their_centre()
    {
        // The field is seven cells wide, enough for two blocks of three with column 5 left over.
        // The separate block lacks one tile and so gets no centre.
        using var game = CarePlay.Needy()
            .Place(Tile.Field(BuildingType.Grass, (-1, -1), (5, 1))).Place(CarePlay.Block(-5, 2).Skip(1))
            .AsReturningPlayer().EnterMap(at: new(0, 0));
        Assert.Equal([new(0, 0), new(3, 0)], Centers(game));
        // (4, 1) is a corner of the block around (3, 0), while (5, 1) belongs to none.
        Assert.Equal(UIContextType.CareMiniGameContext, Menu(game.ClickCell(4, 1)));
        Assert.NotEqual(UIContextType.CareMiniGameContext, Menu(game.ClickCell(5, 1)));

        // Another finished building inside a block keeps its area; an emptied cell ends the one it
        // belonged to.
        game.Grid.UpdateBuildingData(Tile.Finished(BuildingType.Flower, (1, 1)), new(1, 1));
        game.Grid.UpdateBuildingData(null, new(4, -1));
        Assert.Equal([new(0, 0)], Centers(game));

        Assert.Empty(Centers(game.GoTo(60, 0)));
        // Leaving the view and returning must give the same area again, not a new choice.
        Assert.Equal([new(0, 0)], Centers(game.GoTo(0, 0)));
    }

    [Fact]
    public void A_full_wallet_ends_every_area_and_a_late_start_only_closes_the_menu()
    {
        using var game = CarePlay.AtArea();
        game.Get<KindnessResourceController>().Add(1000);
        Assert.Empty(Centers(game));

        // J normally opens the puzzle from this menu. The area is already gone, so it must neither
        // open nor count as a game.
        game.Press(Key.J);

        Assert.Equal(UIContextType.None, Menu(game));
        Assert.False(game.Puzzle.IsActiveAndEnabled);
        Assert.Equal(0, game.Get<CareMinigameNoiseProvider>().minigames_done);
        Assert.Empty(Centers(game.GoTo(60, 0).GoTo(0, 0)));
    }

    [Fact]
    public void A_new_player_sees_a_care_area_from_the_start_and_the_village_is_never_littered_with_them()
    {
        using var game = CarePlay.InVillage();
        Assert.True(game.Shows("Grass Nature Tab"));
        // Centers can lie off screen or under other controls, so only cells where the map button
        // reacts count as visible.
        var in_sight = Centers(game).Where(cell => game.Screen.full_screen_button.ReactsAt(game.Grid.GetCellCenter(cell)))
            .ToList();
        Assert.InRange(in_sight.Count, 2, 3);

        game.ClickCell(in_sight[0].x, in_sight[0].y).OpenPuzzle().SolvePuzzle();
        game.Until(() => game.Shows("KINDER"));

        for (int opened = 0; opened < 20; opened++)
        {
            // Reports an opened game directly, to try twenty shifted patterns without playing
            // twenty puzzles.
            game.Get<CareMinigameMapController>().OnMinigameDone(-20, 20, -16, 16);
            Assert.InRange(Centers(game).Count, 1, 10);
        }
    }
}
