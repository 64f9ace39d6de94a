namespace Hearthold.Game;

/// <summary>An eased timer in milliseconds, on game time or real time. One that never ran counts as expired.</summary>
public sealed class TimeInterpolator(float time_ms, EasingFunctionDelegate? easing_function = null, bool realtime = false)
{
    readonly float effect_time_ms = time_ms;
    readonly EasingFunctionDelegate easing_function = easing_function ?? Easing.Linear;

    // Doubles, because a float of milliseconds grows coarse over a long evening.
    double start_time_ms = -time_ms;
    double pause_start_time_ms, pause_start_game_time_ms, pause_total_time_ms;
    bool active, paused;

    double ClockMs => paused ? pause_start_time_ms : (realtime ? Time.RealNow : Time.Now) * 1000 - pause_total_time_ms;

    float ElapsedMs => (float)(ClockMs - start_time_ms);

    /// <summary>Starts the timer, or starts it again.</summary>
    public void Activate()
    {
        active = true;
        start_time_ms = ClockMs;
    }

    public bool IsActive() => active && ElapsedMs < effect_time_ms;

    public bool HasBeenActivated() => active;

    public float GetInterpolation()
    {
        if (!active) return 0;
        return easing_function(0, 1, effect_time_ms > 0 ? TimeElapsedMs() / effect_time_ms : 1);
    }

    public float TimeLeftMs() => effect_time_ms - TimeElapsedMs();

    public float TimeElapsedMs() => Math.Min(ElapsedMs, effect_time_ms);

    public void Reset()
    {
        active = paused = false;
        pause_total_time_ms = pause_start_time_ms = 0;
        start_time_ms = -effect_time_ms;
    }

    public void Pause()
    {
        if (paused) return;
        pause_start_time_ms = ClockMs;
        pause_start_game_time_ms = Time.Now * 1000;
        paused = true;
    }

    /// <summary>The pause is measured in game time, also by a real-time timer.</summary>
    public void Resume()
    {
        if (paused) pause_total_time_ms += Time.Now * 1000 - pause_start_game_time_ms;
        paused = false;
    }
}
