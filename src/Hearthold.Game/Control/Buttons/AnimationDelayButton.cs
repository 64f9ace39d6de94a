using System.Collections;

namespace Hearthold.Game;

/// <summary>Replays a button's entrance after a delay, so that a row of buttons comes in one by one.</summary>
public sealed class AnimationDelayButton : Component
{
    const float seconds_per_delay_step = 0.05f;

    public required CustomButton button;

    Routine? delay_routine;

    public void PlayEnterAnimation(float delay)
    {
        button.GetCustomAnimator()?.SetTrigger("Reset");
        delay_routine = StartRoutine(EnterAfter(delay));
    }

    public void Stop() => delay_routine?.Stop();

    protected override void OnDisable() => Stop();

    IEnumerator EnterAfter(float delay)
    {
        yield return Wait.Seconds(delay * seconds_per_delay_step);
        button.GetCustomAnimator()?.SetTrigger("Enter");
        AudioController.IfReady()?.ContextUIBuildingsButtonEnter.PlayOneshot();
    }
}
