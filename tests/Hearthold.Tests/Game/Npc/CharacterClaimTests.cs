/*
 * Plays out the claiming of sleeping characters on the map: a click claims and reveals one, a
 * later click makes it talk, and having joined its build decides whether its emblem unlocks. Each
 * test sets up its own TestGame, clicks cells, and reads the outcome from the tile's view, the
 * reveal screen, the emblems and the claim records. The reveal and the spoken lines take game
 * time, so a check is only meaningful after the Advance or Until that precedes it.
 */
namespace Hearthold.Tests;

public class CharacterClaimTests
{
    /// <summary>
    /// The cast throws if the cell shows another kind of view, so a wrong cell fails here rather
    /// than in a later assertion.
    /// </summary>
    static NPCBuildingDisplay ViewAt(TestGame game, int x, int y) => (NPCBuildingDisplay)game.Screen.GetViewAt(new(x, y))!;

    static bool HasEmblem(TestGame game, EmblemType emblem) => game.Get<EmblemDataProvider>().IsEmblemUnlocked(emblem);

    /// <summary>
    /// Activity is read through the hierarchy, so cards under a hidden parent count as not dealt.
    /// </summary>
    static int CardsDealt(NPCUnlockedScreen screen) => screen.tiles_display_list.Count(card => card.Object.ActiveInHierarchy);

    [Fact]
    public void A_tap_claims_a_sleeper_even_in_an_unfinished_area_and_the_next_makes_it_talk()
    {
        using var game = TestGame.OnMap(Tile.Character(NPCType.Duck, (1, 1))).HearOfArea(NPCType.Duck, (1, 1), is_done: false);
        var (duck, screen) = (ViewAt(game, 1, 1), game.Get<NPCUnlockedScreen>());
        Assert.True(duck.waiting_to_unlock_obj.ActiveSelf);

        game.ClickCell(1, 1);
        Assert.True(game.Characters.GetNpcIsClaimed(NPCType.Duck));
        Assert.Equal((false, "characters/Ghost"), (duck.npc_obj.ActiveSelf, screen.npc_renderer.Sprite!.Name));
        Assert.True(game.Shows("...I...feel...better"));

        var where = game.Grid.GetCellCenter(new(1, 1));
        // Return, a drag and W would skip the reveal or move the map if they got through. The
        // cell's unchanged screen position proves they don't, and 1.8 seconds in the Duck has
        // replaced the Ghost with no card dealt yet.
        game.Press(Key.Return).Drag(new(-3, 2), new(3, 2)).Press(Key.W).Advance(1.8);
        Assert.Equal(where, game.Grid.GetCellCenter(new(1, 1)));
        Assert.Equal(
            (true, "characters/Duck", 0), (duck.npc_obj.ActiveSelf, screen.npc_renderer.Sprite!.Name, CardsDealt(screen)));

        game.Until(() => game.Shows("Welcome aboard, sailor!"));
        Assert.Equal(5, CardsDealt(screen));
        Assert.False(screen.player_avatar_display.ActiveSelf);

        game.Press(Key.Return).ClickCell(1, 1);
        string line = duck.npc_dialog_controller.spacer.Text;
        Assert.False(screen.Object.ActiveSelf);
        // The first text is the introduction, already spoken on the reveal screen, so it is left
        // out of the lines a click may draw.
        Assert.Contains(line, duck.template.npc_text_list.Skip(1).Select(SpokenLetter.WholeLine));
        // A click while the line is still printing must keep that line, not draw another.
        game.ClickCell(1, 1);
        Assert.Equal(line, duck.npc_dialog_controller.spacer.Text);

        game.Characters.SetJoinedNpcBuild(NPCType.Duck);
        // Joining is recorded only after the claim here, and a further click on the claimed
        // character does not make up for the emblem.
        game.Until(() => !duck.npc_dialog_controller.IsPrinting()).ClickCell(1, 1);
        Assert.False(HasEmblem(game, EmblemType.NPCDuck));
    }

    [Fact]
    public void A_helper_has_the_emblem_at_once_and_the_next_reveal_keeps_nothing_of_this_one()
    {
        using var game = TestGame.OnMap(Tile.Character(NPCType.Whale, (1, 1)), Tile.Character(NPCType.Crab, (2, 1)));
        var screen = game.Get<NPCUnlockedScreen>();
        game.Characters.SetJoinedNpcBuild(NPCType.Whale);

        Assert.True(HasEmblem(game.ClickCell(1, 1), EmblemType.NPCWhale));
        game.Until(() => screen.claim_prize_btn.IsActiveAndEnabled);
        Assert.Equal((5, true), (CardsDealt(screen), screen.player_avatar_display.ActiveSelf));

        game.Click("Claim").ClickCell(2, 1).Until(() => screen.claim_prize_btn.IsActiveAndEnabled);
        // The Crab was not helped, so a fifth card or an avatar here would be left over from the
        // Whale's reveal.
        Assert.Equal((4, false), (CardsDealt(screen), screen.player_avatar_display.ActiveSelf));
    }

    [Fact]
    public void The_ghost_talks_unclaimed_until_its_area_is_rebuilt_around_the_sleeper()
    {
        using var game = new TestGame(world => world with { CharacterAreas = true }).AsReturningPlayer().EnterMap();
        var area = game.Characters.GetActiveNpcArea()!;
        var center = area.GetCenter();

        game.Press(Key.C).Until(() => game.CenterCell == center).Advance(1).ClickCell(center.x, center.y);
        Assert.True(ViewAt(game, center.x, center.y).npc_dialog_controller.IsPrinting());
        Assert.False(game.Characters.GetNpcIsClaimed(NPCType.Ghost) || game.Characters.GetNpcIsClaimed(area.npc_id));

        // Sparks go to the server and to the client's own count, so that both sides can pay for
        // the building below.
        game.World.GiveSparks(game.PlayerId, 100);
        game.Get<SparkDataProvider>().Add(100);
        // The centre is left out because the sleeper stands there; the surrounding cells are what
        // has to be rebuilt.
        foreach (var cell in area.Cells().Except([center])) game.GoTo(cell.x, cell.y).Press(Key.J).Press(Key.J).Press(Key.J);

        game.Advance(1);
        Assert.Equal(
            (area.npc_id, false), (ViewAt(game, center.x, center.y).npc_type, game.Characters.GetNpcIsClaimed(area.npc_id)));
        Assert.NotEqual(area.npc_id, game.Characters.GetActiveNpcArea()!.npc_id);
        Assert.True(HasEmblem(game.ClickCell(center.x, center.y), EmblemType.NPCKindnessTree));
    }
}
