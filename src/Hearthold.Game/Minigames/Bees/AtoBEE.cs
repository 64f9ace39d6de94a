/*
 * Flies one insect of the toy. On being enabled it picks a sprite and a flying area, waits for a
 * random delay, plays its spawn animation and sets off on a first random leg. Fly then strings
 * legs together without end, each a pause followed by a curved flight. A tap replaces the running
 * flight with a quick dart, after which random legs resume from wherever the dart ended.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>An insect that wanders about for ever, and darts away when it is tapped.</summary>
public sealed class AtoBEE : CustomButton
{
    public const string SpawnState = "BeeSpawn", IdleState = "BeeIdle", HitState = "BeeHit", IdlePhase = "Phase";

    /// <summary>What the flying area adds to the camera's view, in the units of the insect's parent.</summary>
    public const float AreaMargin = 1000;

    const int most_draws = 32;
    const float flee_ms = 250, tap_lock_seconds = 0.5f;

    public required IReadOnlyList<Sprite> insects_sprite_list;
    public required Curve spawn_animation_curve;
    public required Image renderer;

    /// <summary>Its drawing faces left, and is mirrored to face the way it flies.</summary>
    public required SceneObject figure;

    /// <summary>No flight ends on this.</summary>
    public required CustomButton play_button;
    public float max_start_delay = 5, direction_multiplier = 2;

    Bounds bounds;
    /// <summary>
    /// The one routine that moves the insect. GoTo stops the old one before it starts another, or
    /// both would write the position.
    /// </summary>
    Routine? flight;

    Animator Animation => GetCustomAnimator()!;

    public void GoTo(AtoBMoveData move_data)
    {
        flight?.Stop();
        if (Object.ActiveInHierarchy) flight = StartRoutine(Fly(move_data));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (insects_sprite_list.Count > 0) ImageUtils.SetSprite(Rng.Pick(insects_sprite_list), renderer);
        // Taken once per enabling, so later camera changes do not alter where the legs may end.
        bounds = AdjustableCamera.GetObject().GetOrthographicBounds().Expanded(AreaMargin);
        StartRoutine(Appear());
    }

    protected override void OnClick()
    {
        PlayAudio();
        Animation.Play(HitState);
        StartRoutine(IgnoreTaps());
        // Doubling the point by default pushes it further from the parent's origin, so the dart is
        // long as well as fast. It may end outside the flying area, and the next leg leads back
        // in.
        GoTo(new(RandomPoint() * direction_multiplier, flee_ms, 0));
    }

    /// <summary>Swings around the origin, while the distance from it changes evenly.</summary>
    static Vector2 Slerp(Vector2 from, Vector2 to, float amount)
    {
        // A zero vector has no direction and normalising it would give NaN, so a straight line is
        // used instead.
        if (from == Vector2.Zero || to == Vector2.Zero) return Vector2.Lerp(from, to, amount);
        // The cross and dot products give the signed angle of the shorter way round. From (100, 0)
        // to (0, 200) that is a quarter turn, so halfway the insect is at 45 degrees and 150 from
        // the origin.
        float turn = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
        return Vector2.Transform(Vector2.Normalize(from), Matrix3x2.CreateRotation(turn * amount))
            * float.Lerp(from.Length(), to.Length(), amount);
    }

    IEnumerator Appear()
    {
        // Taps stay locked until the spawn animation is over, so that no dart can begin while the
        // insect is still appearing.
        SetEnabled(false);
        yield return Wait.Seconds(Rng.Range(1, max_start_delay));
        // A random phase keeps the insects of a swarm from bobbing in step.
        Animation.SetNumber(IdlePhase, Rng.Value);
        Animation.Play(SpawnState);
        yield return Wait.Seconds(0.5f);
        Animation.CrossFade(IdleState, seconds: 2);
        SetEnabled(true);
        GoTo(RandomLeg());
    }

    IEnumerator IgnoreTaps()
    {
        SetEnabled(false);
        yield return Wait.Seconds(tap_lock_seconds);
        SetEnabled(true);
    }

    IEnumerator Fly(AtoBMoveData first_leg)
    {
        for (var leg = first_leg; ; leg = RandomLeg())
        {
            // Read at the start of the leg, so a dart begins where the tap caught the insect.
            var start = Object.LocalPosition;
            // Mirrors the figure alone, because the scale of the insect's own object is set by the
            // layout to undo the stretching of the swarm.
            figure.LocalScale = new(leg.end_pos.X > start.X ? -1 : 1, 1);
            yield return Wait.Seconds(leg.wait_time_ms / 1000);

            var timer = new TimeInterpolator(leg.time_ms);
            timer.Activate();
            while (timer.IsActive())
            {
                Object.LocalPosition = Slerp(start, leg.end_pos, spawn_animation_curve.Evaluate(timer.GetInterpolation()));
                yield return Wait.FixedStep;
            }
            // Brings the insect back to idle after a dart, as the animator graph has no transition
            // out of the hit state.
            if (Animation.StateName() != IdleState) Animation.Play(IdleState);
        }
    }

    AtoBMoveData RandomLeg() => new(RandomPoint(), Rng.Range(3000, 8000), Rng.Range(0, 2000));

    /// <summary>Where the button leaves no room, the last point drawn will do.</summary>
    Vector2 RandomPoint()
    {
        for (int draws = 1; ; draws++)
        {
            var point = bounds.Min + bounds.Size * new Vector2(Rng.Value, Rng.Value);
            // The point is in the parent's units and the button's bounds are in world units, hence
            // the conversion. The limit on draws ends the loop even if the button fills the area.
            if (draws == most_draws || !play_button.GetBounds().Contains(Object.Parent!.ToWorld(point))) return point;
        }
    }
}
