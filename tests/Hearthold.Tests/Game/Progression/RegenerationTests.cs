/*
 * Checks how kindness grows with time: what is paid for an absence, where it stops, and how a
 * boost speeds it up. Start connects the game and runs it until the ticker is initialized, so
 * stored values must be in place before it. ReturnAfter moves only the platform clock and then
 * reports focus, so no frames are played in between.
 */
using Newtonsoft.Json.Linq;

namespace Hearthold.Tests;

public class RegenerationTests
{
    static float Kindness => KindnessResourceController.GetObject().GetAmountFloat();

    /// <summary>
    /// The expected numbers fit ticks of 15 seconds worth 2.5, with the fraction of a second
    /// dropped. An absence of 40.2 pays two ticks and leaves 5 seconds to the third; a grant
    /// stamped 30.9 seconds ahead pays nothing and takes 30 + 15 = 45.
    /// </summary>
    [Theory]
    [InlineData(40.2, 0, 15, 5)]
    [InlineData(40.2, -9, 15, 5)]
    [InlineData(3.2, 0, 10, 12)]
    [InlineData(-30.9, 0, 10, 45)]
    public void Kindness_catches_up_after_an_absence(double seconds_away, int zone, float at_once, int next_tick_in)
    {
        using var game = new TestGame().WithStored("player_resources2", "10.0");
        var last_grant = game.Platform.Now.AddSeconds(-seconds_away).ToOffset(TimeSpan.FromHours(zone));
        Start(game.WithStored("resource_ticker", $"\"{last_grant:O}\""));
        Assert.Equal(at_once, Kindness);

        game.Advance(next_tick_in - 0.1);
        Assert.Equal(at_once, Kindness);
        game.Advance(0.2);
        Assert.Equal(at_once + 2.5f, Kindness);
    }

    [Fact]
    public void Regaining_focus_catches_up_as_far_as_the_cap_and_banks_nothing()
    {
        using var game = Start(new TestGame());
        Assert.Equal(0, Kindness);

        ReturnAfter(game, TimeSpan.FromDays(400));
        Assert.Equal(200, Kindness);
        Assert.True(PlayerResourcesTicker.GetObject().GetIsAboveCap());

        ReturnAfter(game, TimeSpan.FromHours(1));
        var stored = (DateTimeOffset)JObject.Parse(game.StoredText("resource_ticker"))["data"]!;
        Assert.Equal(game.Platform.Now, stored);
        // Spending makes room below the cap. Had the hour at the cap been saved up, the next
        // return would refill it.
        KindnessResourceController.GetObject().Remove(100);
        ReturnAfter(game, TimeSpan.Zero);
        Assert.Equal(100, Kindness);
    }

    [Fact]
    public void The_boost_doubles_the_ticks_once_for_as_long_as_the_server_says()
    {
        var tuning = new Dictionary<string, double> { ["initial_regen_boost_duration_mins"] = 1, ["base_regen"] = 4 };
        using var game = Start(new TestGame(world => world with { RemoteConfig = tuning }));
        game.Add(BoostRegenLayout.Build());
        Assert.False(game.Shows("X2"));

        PlayerResourcesTicker.GetObject().ActivateBoostIfAble();
        game.Advance(30.5);
        Assert.Equal(["X2", "00M 30S"], game.Texts.Where(text => text == "X2" || text.EndsWith('S')));
        // Three ticks of 4, which fits one at 15 seconds and two more at intervals of 7.5.
        Assert.Equal(12, Kindness);

        game.Advance(31);
        Assert.False(game.Shows("X2"));

        Start(game);
        PlayerResourcesTicker.GetObject().ActivateBoostIfAble();
        Assert.Equal(15, PlayerResourcesTicker.GetObject().GetTickTime());
    }

    static TestGame Start(TestGame game)
    {
        game.ConnectByHand().Until(game.Get<PlayerResourcesTicker>().Initialized).Step();
        return game;
    }

    static void ReturnAfter(TestGame game, TimeSpan time)
    {
        game.Platform.Now += time;
        game.App.FocusChanged.Invoke(true);
    }
}
