/*
 * Checks that GlobalTimersProvider resumes stored times, counts in real seconds and saves what it
 * has counted.
 */
using Newtonsoft.Json.Linq;

namespace Hearthold.Tests;

public class GlobalTimerTests
{
    const string playtime = GlobalTimersProvider.InGamePlaytime, since_level_up = GlobalTimersProvider.TimeFromLevelUp;

    [Fact]
    public void Timers_count_real_time_on_the_map_even_after_weeks_of_play()
    {
        using var app = new TestApp().WithStored("global_timers", """{"in_game_playtime":2000000.0,"time_from_levelup":7.0}""");
        var timers = new GlobalTimersProvider();
        app.StartServices().AddServices(timers).Advance(1);
        Assert.Equal((2_000_000, 0), (timers.GetTime(playtime), timers.GetTime("never_started")));

        // Game time stands still from here, yet the timers must go on. The event is raised twice
        // to show that a second start neither resets nor doubles the count: 7 + 2 + 2 = 11.
        Time.Scale = 0;
        GameEvents.on_display_start.Invoke(default);
        app.Advance(2);
        GameEvents.on_display_start.Invoke(default);
        app.Advance(2);
        Assert.Equal(2_000_004, timers.GetTime(playtime), 0.2);
        Assert.Equal(11, timers.GetTime(since_level_up), 0.01);

        // A timer that is not cumulative starts again from zero.
        timers.StartTimer(since_level_up, cumulative: false);
        app.Advance(11);
        var stored = JObject.Parse(app.StoredText("global_timers"))["data"]!;
        // The stored values trail the running ones: 11 seconds have passed and 10 are saved.
        Assert.Equal(2_000_014, (double)stored[playtime]!, 0.1);
        Assert.Equal(10, (double)stored[since_level_up]!, 0.1);
    }
}
