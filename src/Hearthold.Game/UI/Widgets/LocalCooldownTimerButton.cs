using System.Collections;

namespace Hearthold.Game;

/// <summary>Locks something for a while after use. The cooldown runs on real time, also while its object is hidden.</summary>
public sealed class LocalCooldownTimerButton : Component
{
    /// <summary>Left unset, the one on its own object; with none, a cooldown may always start.</summary>
    public ICanStartCooldownTimer? can_start_cooldown_timer;

    /// <summary>Told when the lock closes and opens. Left unset, the one on its own object.</summary>
    public IDisplayStateEvaluator? state_evaluator;

    /// <summary>In seconds, unless the remote configuration has a value under the key.</summary>
    public int cooldown = 2;
    public string cooldown_remote_config_key = "default";

    /// <summary>Drains from full to empty.</summary>
    public IFillable? timer_fill_renderer;

    TimeInterpolator? cooldown_timer;
    Routine? cooldown_routine;

    public bool GetLocked() => cooldown_timer is not null;

    /// <summary>Does nothing while a cooldown is running.</summary>
    public void StartLocalCooldownTimerRoutine()
    {
        if (!IsActiveAndEnabled || cooldown_routine is { IsRunning: true }) return;
        if (can_start_cooldown_timer?.CanStartCooldownTimer() ?? true) cooldown_routine = StartRoutine(CoolDown());
    }

    /// <summary>It stays locked until the cooldown is taken up again.</summary>
    public void Stop() => cooldown_routine?.Stop();

    /// <summary>Unlocks it, so that the next cooldown starts afresh.</summary>
    public void Cancel()
    {
        Stop();
        cooldown_timer = null;
    }

    public void RestartTimerRoutine()
    {
        if (GetLocked()) StartLocalCooldownTimerRoutine();
    }

    protected override void OnCreate()
    {
        can_start_cooldown_timer ??= Object.Get<ICanStartCooldownTimer>();
        state_evaluator ??= Object.Get<IDisplayStateEvaluator>();
    }

    protected override void OnEnable() => RestartTimerRoutine();

    protected override void OnDisable() => Stop();

    IEnumerator CoolDown()
    {
        var timer = cooldown_timer ??= StartTimer();
        state_evaluator?.EvaluateDisplayState();
        while (timer.IsActive())
        {
            timer_fill_renderer?.Fill = 1 - timer.GetInterpolation();
            yield return null;
        }
        cooldown_timer = null;
        cooldown_routine = null;
        state_evaluator?.EvaluateDisplayState();
    }

    TimeInterpolator StartTimer()
    {
        if (Scene.Find<RemoteConfigDataProvider>() is { } config && config.Initialized())
        {
            cooldown = config.GetValueOrDefault(cooldown_remote_config_key, cooldown);
        }
        var timer = new TimeInterpolator(cooldown * 1000, realtime: true);
        timer.Activate();
        return timer;
    }
}
