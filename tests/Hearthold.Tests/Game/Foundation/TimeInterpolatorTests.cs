/*
 * Checks TimeInterpolator's readings against the app's simulated clock, first for single runs of
 * different lengths, then with pauses and a stopped game. Durations and readings are in
 * milliseconds, while Advance takes seconds.
 */
namespace Hearthold.Tests;

public class TimeInterpolatorTests
{
    /// <summary>
    /// A null means never activated: 0 progress, 0 left, inactive. After 0.25 s of 1000 ms it reads
    /// 0.25 with 750 left; 1.5 s is held at 1 and 0. A zero duration is complete at once rather
    /// than dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(1000, null, 0, 0, false)]
    [InlineData(1000, 0.25, 0.25f, 750, true)]
    [InlineData(1000, 1.5, 1, 0, false)]
    [InlineData(0, 0.0, 1, 0, false)]
    public void It_reads_by_the_time_since_it_was_activated(
        float duration, double? seconds, float interpolation, float left, bool active)
    {
        using var app = new TestApp();
        var timer = new TimeInterpolator(duration);

        if (seconds is not null) timer.Activate();
        app.Advance(seconds ?? 0);

        Assert.Equal(interpolation, timer.GetInterpolation(), tolerance: 0.001f);
        Assert.Equal(left, timer.TimeLeftMs(), tolerance: 0.01f);
        Assert.Equal(active, timer.IsActive());
    }

    [Fact]
    public void A_pause_does_not_count_and_only_a_real_time_timer_runs_while_the_game_stands()
    {
        using var app = new TestApp();
        TimeInterpolator game = new(5000), real = new(5000, realtime: true);
        game.Activate();
        real.Activate();

        app.Advance(0.3);
        game.Pause();
        app.Advance(0.5);
        Assert.Equal(300, game.TimeElapsedMs(), tolerance: 0.01f);
        game.Resume();
        app.Advance(0.1);
        Time.Scale = 0;
        app.Advance(1);

        // The game timer counts 300 + 100 ms, without the pause or the second at scale 0. The
        // real-time one counts 300 + 500 + 100 + 1000 = 1900.
        Assert.Equal(400, game.TimeElapsedMs(), tolerance: 0.01f);
        Assert.Equal(1900, real.TimeElapsedMs(), tolerance: 0.01f);
    }
}
