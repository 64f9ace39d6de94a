/*
 * Leads a new player through naming, choosing an avatar and taking the gift, once by keys and once
 * by clicks. A third test closes the game on the gift screen and starts it again on the same data
 * folder, to see the gift paid exactly once.
 */
namespace Hearthold.Tests;

public class IntroFlowTests
{
    [Fact]
    public void A_new_player_is_named_dressed_and_gifted_with_one_key_press_a_screen()
    {
        using var game = NewPlayer();
        var profile = game.Get<PlayerDataProvider>();

        // Without a name Return must not move on, and the confirm button stays hidden.
        game.Press(Key.Return).Advance(0.1);
        Assert.True(game.Shows("HELLO!"));
        Assert.False(game.Shows("That's me!"));

        game.Press(Key.Tab).Type("<size=9%>Wilhelmina").Press(Key.Return);
        // The name is cut to twelve characters, "<size=9%>" being nine and "Wil" three, and its
        // markup is shown as plain text.
        Assert.True(game.Shows("SO <size=9%>Wil, WHO WILL YOU BE?"));

        game.Press(Key.LeftArrow).Press(Key.RightArrow).Press(Key.LeftArrow).Press(Key.Alpha3).Press(Key.Return);
        // The arrows add up to one step left, which wraps from the first avatar to the last. Key 3
        // picks colour index 2.
        Assert.Equal((AvatarCatalogue.Sprites.Count - 1, 2), (profile.GetAvatarSpriteIx(), profile.GetAvatarColorIx()));
        Assert.True(game.Shows("A little gift"));
        Assert.Equal(0, game.Server.Connections);

        game.Press(Key.Return).Until(() => game.Shows("GLOBAL SERVER"));
        Assert.Equal(game.Get<KindnessResourceController>().GetAllowedMaxAmountByManualAddition(), game.Kindness);
        game.Press(Key.Return);
        game.UntilOnMap();
    }

    [Fact]
    public void The_steps_can_be_clicked_through()
    {
        using var game = NewPlayer();
        game.Type("Robin").Advance(0.5).Click("That's me!").Advance(0.5).Click("Next").Click("Color4").Click("Looking good!");
        game.Advance(0.5).Click("Let's build!").Until(() => game.Shows("GLOBAL SERVER"));

        var profile = game.Get<PlayerDataProvider>();
        Assert.Equal(("Robin", 1, 4), (profile.GetPlayerName(), profile.GetAvatarSpriteIx(), profile.GetAvatarColorIx()));
    }

    [Fact]
    public void Whoever_quits_on_the_gift_screen_is_paid_at_the_next_start_and_only_then()
    {
        using var folder = new TempFolder();
        // Leaving the using block closes the game with the gift still unclaimed.
        using (var game = NewPlayer(folder.Path))
            Assert.True(game.Type("Robin").Press(Key.Return).Press(Key.Return).Shows("A little gift"));

        foreach (bool paid in new[] { true, false })
        {
            using var game = new TestGame(data_folder: folder.Path).Load();
            game.Until(() => game.Shows("GLOBAL SERVER"));
            Assert.Equal(paid, game.Kindness >= 400);
            // Emptied so that what is left from the first start can't pass for a second payment.
            game.Get<KindnessResourceController>().Remove(game.Kindness);
        }
    }

    static TestGame NewPlayer(string? data_folder = null)
    {
        var game = new TestGame(data_folder: data_folder).Load();
        game.Until(() => game.Shows("HELLO!")).Step(5);
        return game;
    }
}
