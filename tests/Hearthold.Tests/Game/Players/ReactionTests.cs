/*
 * Checks reactions from the catalogue through the avatar's animation and the menu to the frames
 * sent. The catalogue tests compare rows with the enums and play each one on the local avatar. The
 * others press keys or tap cells and use Sent to see which reactions got past the waiting times.
 */
namespace Hearthold.Tests;

public class ReactionTests
{
    static IReadOnlyList<ReactionConfig> Catalogue => ReactionDataProvider.GetReactionConfigList();

    static IEnumerable<ReactionType> Sent(TestGame game) =>
        game.Server.FramesOf(RequestNames.SendReaction).Select(frame => (ReactionType)(int)frame["reaction_type"]!);

    [Fact]
    public void Every_reaction_has_a_row_and_plays_to_its_end()
    {
        Assert.Equal(Enum.GetValues<ReactionType>(), Catalogue.Select(row => row.reaction_type).Order());
        // Rows may share an animation, hence Distinct. The first enum value is left out because no
        // row uses it.
        Assert.Equal(Enum.GetValues<AvatarAnimation>().Skip(1), Catalogue.Select(row => row.animation_type).Distinct().Order());
        Assert.Equal(ReactionType.Happy, ReactionDataProvider.GetReactionConfig((ReactionType)12).reaction_type);

        using var game = TestGame.OnMap();
        var avatar = game.Get<PlayerTrackerController>().local_player_tracker!;
        foreach (var row in Catalogue)
        {
            // Each cuts the one before it short.
            avatar.SetReactionDataAndStartPlaying(row.reaction_type);
            game.Advance(0.2);
            Assert.Equal(row.animation_type.ToString(), avatar.rig.animator.StateName(layer: 1));
            Assert.True(avatar.rig.reaction_holder.ActiveSelf);
        }
        game.Advance(3);
        Assert.Equal("Exit", avatar.rig.animator.StateName(layer: 1));
    }

    [Fact]
    public void The_menu_pages_through_the_catalogue_and_a_reaction_locks_it_for_a_moment()
    {
        using var game = TestGame.OnMap();
        var menus = game.Get<ContextUIController>();
        var cell_menu = menus.active_context;

        game.Press(Key.R).Advance(1).Click("Love").Click("LOL").Press(Key.Alpha1);
        // The click on "LOL" and the key 1 follow too quickly after "Love" and are dropped, not
        // queued.
        Assert.Equal([ReactionType.Love], Sent(game));

        game.Advance(2).Press(Key.LeftArrow).Press(Key.LeftArrow).Advance(1);
        Assert.Equal(8, game.Get<ReactionMenu>().reaction_buttons.Count(button => button.Object.ActiveSelf));
        // Eight buttons are showing, so key 9 has nothing to press and must not start the lock.
        // Key 1 then sends the first reaction of this page, catalogue index 20.
        game.Press(Key.Alpha9).Press(Key.Alpha1);
        Assert.Equal([ReactionType.Love, Catalogue[20].reaction_type], Sent(game));

        game.Press(Key.Escape);
        // Closing must hand control back to the menu that was active before, not just hide the
        // reactions.
        Assert.Equal(cell_menu, menus.active_context);
    }

    [Fact]
    public void A_corrupted_tile_scares_the_player_but_not_at_every_tap()
    {
        using var game = TestGame.OnMap(Tile.InProgress(BuildingType.Corrupted, at: (2, 1)));

        // Two taps in a row give one fright; a tap six seconds later counts again.
        game.ClickCell(2, 1).ClickCell(2, 1);
        Assert.Equal([ReactionType.Scared], Sent(game));

        game.Advance(6).ClickCell(2, 1);
        Assert.Equal(2, Sent(game).Count());
    }
}
