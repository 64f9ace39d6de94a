/*
 * Covers choosing an emblem on the emblem screen and the unlocking behind it. The tests unlock
 * emblems through EmblemDataProvider, open a screen built by EmblemLayout and click through the
 * choices. The outcome is read from PlayerDataProvider, the stored text and the frames sent.
 */
namespace Hearthold.Tests;

public class EmblemTests
{
    [Fact]
    public void Clicks_cycle_in_catalogue_order_and_every_close_sends_the_emblem()
    {
        using var game = new TestGame().JoinByHand();
        var screen = EmblemLayout.Build();
        game.Add(screen);
        // Unlocked in the opposite order to the clicks below, so the cycle can't be following the
        // order of unlocking.
        EmblemDataProvider.GetObject().UnlockEmblem(EmblemType.Discord);
        EmblemDataProvider.GetObject().UnlockEmblem(EmblemType.NPCBee);

        screen.SetActive(true);
        // Each click names the emblem showing at that moment, so the fourth one, on "No Emblem",
        // leaves the bee selected.
        game.Advance(1).Click("No Emblem").Click("Bee emblem").Click("Community emblem").Click("No Emblem");
        game.Server.ReceivedNo("set_user_emblem");
        game.Click("Done");
        Assert.Equal(EmblemType.NPCBee, PlayerDataProvider.GetObject().GetEmblem());

        screen.SetActive(true);
        Assert.True(game.Advance(1).Shows("Bee emblem"));
        game.Press(Key.Escape);

        // Two equal frames are expected, one for Done and one for Escape, although nothing was
        // changed before the second close.
        const string request = """{"command":"set_user_emblem","emblem_type":5}""";
        game.Server.Received(request, request);
    }

    [Fact]
    public void A_choice_is_kept_when_the_scene_ends_under_the_open_screen()
    {
        using var game = new TestGame().JoinByHand();
        var screen = EmblemLayout.Build();
        game.Add(screen);
        EmblemDataProvider.GetObject().UnlockEmblem(EmblemType.NPCBee);
        screen.SetActive(true);
        game.Advance(1).Click("No Emblem");

        // Neither Done nor Escape was pressed, so the choice has to survive without a regular
        // close.
        Assert.Equal(EmblemType.NPCBee, game.ConnectByHand().Get<PlayerDataProvider>().GetEmblem());
    }

    [Fact]
    public void No_emblem_cannot_be_unlocked()
    {
        using var app = new TestApp().StartServices();
        int unlocks = 0;
        EmblemDataProvider.new_emblem_unlocked.Listen(() => unlocks++);

        EmblemDataProvider.GetObject().UnlockEmblem(EmblemType.None);

        Assert.Equal(0, unlocks);
        Assert.Equal([EmblemType.None], EmblemDataProvider.GetObject().GetAvailableEmblems());
        Assert.Equal("""{"version":1,"data":{}}""", app.StoredText("player_emblem_data"));
    }
}
