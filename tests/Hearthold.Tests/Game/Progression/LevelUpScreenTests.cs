/*
 * Checks the celebration that follows a level-up. Points are added through PlayerXpController,
 * then game time runs while the screen reveals its figures, its cards and finally the continue
 * button. Until then it swallows input, and a further level begins the reveal again. The tests
 * read the screen's fields and compare the cards with BuildingDataProvider.
 */
namespace Hearthold.Tests;

public class LevelUpScreenTests
{
    [Fact]
    public void The_screen_holds_the_input_until_it_has_shown_all_that_the_level_brings()
    {
        using var game = new TestGame().AsReturningPlayer(name: "<b>Bo").EnterMap();
        var screen = game.Get<LevelUpScreenController>();

        game.Get<PlayerXpController>().Add(100);
        // O would open the settings and Return would continue, but both come during the reveal and
        // must do nothing. The four further seconds let it finish.
        game.Step().Press(Key.O).Advance(1).Press(Key.Return).Advance(4);

        Assert.False(game.Shows("Settings"));
        Assert.Equal("BRAVO <b>Bo, YOU'VE REACHED LEVEL 2", screen.title_txt.Text);
        Assert.Equal(("+100", "250", "5"),
            (screen.kindness_bonus_text.Text, screen.current_kindness_cap.Text, screen.current_kindness_regen.Text));
        AssertCardsOfLevel(game, 2);
    }

    [Fact]
    public void A_second_level_starts_the_reveal_over_and_one_continue_ends_the_celebration()
    {
        using var game = TestGame.OnMap();
        var (screen, confetti) = (game.Get<LevelUpScreenController>(), game.Get<ParticleManager>().fullscreenpr);

        game.Get<PlayerXpController>().Add(100);
        game.Advance(3);
        game.Get<PlayerXpController>().Add(100);
        // Five seconds have passed since the first level but two since the second. Button and
        // cards must be hidden again, which shows that the reveal restarted.
        game.Advance(2);
        Assert.False(screen.continue_btn.Object.ActiveSelf);
        Assert.DoesNotContain(screen.tiles_display_list, card => card.Object.ActiveSelf);

        game.Advance(3);
        AssertCardsOfLevel(game, 3);
        Assert.Equal((20, "LevelUp"), (confetti.Rate, Music(game)));

        // One Return has to end the celebration of both levels, with confetti and music stopping
        // alongside the screen.
        game.Press(Key.Return);
        Assert.Equal((false, 0), (screen.Object.ActiveSelf, confetti.Rate));
        Assert.NotEqual("LevelUp", Music(game));
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void The_kindness_figures_tell_more_where_the_pointer_rests_without_covering_the_title(int width, int height)
    {
        using var game = TestGame.OnMap();
        var screen = game.Get<LevelUpScreenController>();
        game.Resize(width, height);
        game.Get<PlayerXpController>().Add(100);
        game.Advance(5);
        var title = screen.title_txt.Object.Parent!;

        foreach (var figure in new[] { screen.kindness_obj, screen.regen_obj })
        {
            var tip = figure.Get<HoverTip>()!.tip;
            // The tip is measured while the pointer rests on its figure, since it has to be
            // visible for the overlap to matter.
            game.MoveMouse(figure.Position).Advance(1);
            Assert.True(tip.ActiveInHierarchy);
            Assert.False(tip.Bounds.Overlaps(title.Bounds));
        }
    }

    static string? Music(TestGame game) => game.Get<AudioController>().GetActiveThemeController()?.theme.scene_name;

    /// <summary>
    /// Compares kinds, order and number of the visible cards with the buildings of that level.
    /// Inactive cards stay in the display list, so they are filtered out first.
    /// </summary>
    static void AssertCardsOfLevel(TestGame game, int level) => Assert.Equal(
        game.Get<BuildingDataProvider>().GetBuildingTypeListForLevel(level),
        game.Get<LevelUpScreenController>().tiles_display_list
            .Where(card => card.Object.ActiveInHierarchy).Select(card => card.tile_display.icon_image.Kind));
}
