using System.Collections;

namespace Hearthold.Game;

/// <summary>A small thing that travels along timed waypoints, and then removes itself.</summary>
public class AtoBIndication : Component
{
    public const string SpawnTrigger = "Spawn", MoveTrigger = "Move", EndTrigger = "End";

    const float end_seconds = 1;

    /// <summary>The easing of the first leg, and of every later one.</summary>
    public required Curve spawn_animation_curve, destroy_animation_curve;
    public Animator? animator;

    public bool is_moving { get; protected set; }

    /// <summary>A journey that is under way goes on beside the new one.</summary>
    public void GoTo(IReadOnlyList<AtoBMoveData> move_data) => StartRoutine(GoToRoutine(move_data));

    public void SpawnAnimation() => animator?.SetTrigger(SpawnTrigger);

    public virtual void MoveAnimation()
    {
        is_moving = true;
        animator?.SetTrigger(MoveTrigger);
    }

    /// <returns>The seconds that the ending needs to be seen.</returns>
    public float EndAnimation()
    {
        is_moving = false;
        animator?.SetTrigger(EndTrigger);
        return animator is null ? 0 : end_seconds;
    }

    protected virtual void OnEndGotoRoutine() => StartRoutine(RemoveAfter(EndAnimation()));

    protected override void OnDisable() => is_moving = false;

    IEnumerator GoToRoutine(IReadOnlyList<AtoBMoveData> move_data)
    {
        foreach (var (index, leg) in move_data.Index())
        {
            if (index == 0) SpawnAnimation();
            yield return Wait.Seconds(leg.wait_time_ms / 1000);

            var start_pos = Object.Position;
            var interpolator = new TimeInterpolator(leg.time_ms);
            interpolator.Activate();
            var curve = index == 0 ? spawn_animation_curve : destroy_animation_curve;
            if (index == 0) MoveAnimation();

            while (interpolator.IsActive())
            {
                float way = Math.Clamp(curve.Evaluate(interpolator.GetInterpolation()), 0, 1);
                Object.Position = Vector2.Lerp(start_pos, leg.end_pos, way);
                yield return Wait.FixedStep;
            }
        }
        OnEndGotoRoutine();
    }

    IEnumerator RemoveAfter(float seconds)
    {
        if (seconds > 0) yield return Wait.Seconds(seconds);
        Object.Destroy();
    }
}
