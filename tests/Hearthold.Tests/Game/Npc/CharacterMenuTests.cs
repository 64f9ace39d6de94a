/*
 * Checks the menu that leads to character areas and the panel that lists the builders of a rebuilt
 * tile. Areas are fed to a running game with HearOfArea, then keys or clicks open the interface
 * and the tests read which buttons, slots and panels are active.
 */
namespace Hearthold.Tests;

public class CharacterMenuTests
{
    /// <summary>
    /// Lists the visible buttons in order, with "?" for one that shows its secondary object in
    /// place of a name.
    /// </summary>
    static IEnumerable<string> Offered(TestGame game) => game.Get<NPCNavigationContextMenu>().navigation_button_list
        .Where(button => button.Object.ActiveSelf)
        .Select(button => button.object_switcher.IsSecondaryObjectActive() ? "?" : button.name_text.Text);

    [Fact]
    public void Without_any_area_the_button_does_nothing()
    {
        using var game = TestGame.OnMap();
        game.Server.Forget();

        game.Press(Key.C).Server.ReceivedNo("user_go_to_cell");

        Assert.NotEqual(UIContextType.NPCNavigationContext, game.Get<ContextUIController>().active_context);
    }

    [Fact]
    public void Done_areas_are_offered_in_order_and_in_pages_and_a_locked_one_can_be_visited()
    {
        using var game = TestGame.OnMap();
        // The areas arrive from ten down to one, so the order on the buttons can only come from
        // sequence_number. Number 9, for example, lies at x = 90.
        for (int number = 10; number > 0; number--)
            game.HearOfArea((NPCType)(number + 1), (number * 10, 0), sequence_number: number);
        game.Characters.SetNpcAsClaimed(NPCType.Stone);
        game.Characters.SetNpcAsClaimed(NPCType.Whale);
        var active = game.Get<NPCNavigationContextMenu>().active_npc_button;

        Assert.Equal(["?", "Stone", "?", "?", "?", "?", "?", "?"], Offered(game.Press(Key.C)));
        Assert.False(active.Object.ActiveSelf);
        // Eight buttons fill a page, so ten areas leave two for the second, and going left from
        // the first page wraps round to it.
        Assert.Equal(["?", "Whale"], Offered(game.Press(Key.LeftArrow).Advance(1)));

        game.HearOfArea(NPCType.Panda, (0, 50), is_done: false);
        Assert.Equal((true, "Ghost"), (active.Object.ActiveSelf, active.name_text.Text));

        // The second page is still open, so key 1 picks the ninth area, at (90, 0), although its
        // character is unclaimed.
        game.Press(Key.Alpha1).Until(() => game.CenterCell == new Cell(90, 0));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    [InlineData(true, 40)]
    public void A_rebuilt_tile_shows_as_many_of_its_builders_as_fit_on_the_panel_of_its_area(bool is_done, int builders)
    {
        var tile = Tile.Finished(BuildingType.Flower, (1, 1));
        (tile.corrupted, tile.builders) = (true, [.. Enumerable.Range(0, builders).Select(number => $"helper-{number}")]);
        using var game = TestGame.OnMap(tile).HearOfArea(NPCType.Bee, (0, 0), is_done).ClickCell(1, 1);
        var (slots, panel) = (game.Get<NPCAreaStatusContext>().status_button_list, game.Get<ContextPanelController>());

        // Builders beyond the number of slots are dropped; the case of 40 is there to exceed it.
        Assert.Equal(Math.Min(builders, slots.Count), slots.Count(slot => slot.IsActiveAndEnabled));
        Assert.Equal((is_done, !is_done), (panel.npc_context_panel.ActiveSelf, panel.corrupted_context_panel.ActiveSelf));
    }
}
