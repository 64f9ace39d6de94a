/*
 * Checks PlayerXpController: how points become a level, which events are raised and in what order,
 * and what is stored. Listeners must be in place before the call they observe, and for the loading
 * test that means before the controller is added.
 */
namespace Hearthold.Tests;

public class LevelTests
{
    /// <summary>
    /// Adding 300 to 190 gives 490, in the 400 to 600 band of level 4, and the skipped level gets
    /// no event of its own. The total stops at 2000, where start and end coincide; adding there
    /// still raises "xp". A level event comes before the xp event.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 99, 1, 0, 100, "xp")]
    [InlineData(99, 1, 100, 2, 100, 200, "level xp")]
    [InlineData(190, 300, 490, 4, 400, 600, "level xp")]
    [InlineData(1990, 50, 2000, 10, 2000, 2000, "level xp")]
    [InlineData(2000, 30, 2000, 10, 2000, 2000, "xp")]
    public void Experience_decides_the_level(int before, int added, int after, int level, int start, int end, string events)
    {
        using var app = new TestApp().WithStored("player_xp", $"{before}").StartServices().AddServices(new PlayerXpController());
        var xp = PlayerXpController.GetObject();
        List<string> heard = [];
        PlayerXpController.player_level_changed_event.Listen(() => heard.Add("level"));
        PlayerXpController.player_xp_changed_event.Listen(() => heard.Add("xp"));

        xp.Add(added);

        Assert.Equal((level, start, end), (xp.GetLevel(), xp.GetLevelStartThreshold(), xp.GetLevelEndThreshold()));
        Assert.Equal(level == 10, xp.IsPlayerMaxLevel());
        Assert.Equal(events, string.Join(' ', heard));
        Assert.Equal($$"""{"version":1,"data":{{after}}}""", app.StoredText("player_xp"));
    }

    [Fact]
    public void The_loaded_level_is_announced_once_on_the_main_thread()
    {
        using var app = new TestApp().StartServices();
        List<bool> on_main_thread = [];
        PlayerXpController.player_level_changed_event.Listen(() => on_main_thread.Add(MainThread.IsCurrent));

        app.AddServices(new PlayerXpController());

        // A single true entry proves both things at once: one announcement, and that on the main
        // thread.
        Assert.Equal([true], on_main_thread);
        Assert.Equal(
            [200, 100, 150, 150, 150, 200, 200, 200, 200, 200],
            Enumerable.Range(1, 10).Select(PlayerXpController.GetObject().GetResourceRewardForLevelUp));
    }
}
