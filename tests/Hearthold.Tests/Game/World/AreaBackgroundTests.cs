/*
 * Checks the coloured backgrounds that lie under homes and characters' areas on the map. Both
 * tests find them through BackgroundsOver, by whether their bounds cover the centre of a cell, so
 * the count tells a missing background from a doubled one.
 */
namespace Hearthold.Tests;

public class AreaBackgroundTests
{
    [Fact]
    public void A_home_among_the_first_chunks_gets_one_background_that_covers_it()
    {
        using var owner = TestGame.OnMap();
        owner.Press(Key.H).Advance(1);
        var home = owner.CenterCell;

        using var visitor = owner.SecondPlayer();
        Assert.Single(BackgroundsOver(visitor, home));

        // Going far off and back brings the home into sight a second time, when a background added
        // without regard to the first would make two.
        visitor.GoTo(5000, 5000).Advance(1).GoTo(home.x, home.y).Advance(1);
        Assert.Single(BackgroundsOver(visitor, home));
    }

    [Fact]
    public void A_characters_area_is_haunted_until_it_is_done()
    {
        using var game = new TestGame(world => world with { CharacterAreas = true }).AsReturningPlayer().EnterMap();
        var area = game.Get<NPCAreaDataProvider>().GetActiveNpcArea()!;
        var characters = game.Get<NPCDataProvider>();
        var background = Assert.Single(BackgroundsOver(game, area.GetCenter()));
        Assert.Equal(characters.GetBackgroundColorByType(NPCType.Ghost), background.area_renderer.Color);
        Assert.True(background.edges_pr!.IsPlaying);

        // The area is marked done and the event raised by hand. The background found earlier is
        // then read again, so it must change its colour in place.
        area.is_done = true;
        NPCAreaDataProvider.on_active_npc_area_update.Invoke(area);

        Assert.Equal(characters.GetBackgroundColorByType(area.npc_id), background.area_renderer.Color);
        Assert.False(background.edges_pr.IsPlaying);
    }

    static IEnumerable<MapAreaBackground> BackgroundsOver(TestGame game, Cell cell) =>
        game.Grid.Object.GetAll<MapAreaBackground>().Where(each => each.extent.Bounds.Contains(game.Grid.GetCellCenter(cell)));
}
