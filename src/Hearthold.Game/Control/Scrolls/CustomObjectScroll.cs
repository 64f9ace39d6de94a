/*
 * Moves scrolled_object by each drag step and, once the touch is over, by a shrinking last_delta
 * at each fixed step. Subclasses choose the axes in StartScroll and must store the step in
 * last_delta there, or there is no glide. Glides bypass ScrollBy, so they do not add to the
 * scrolled distance.
 */
namespace Hearthold.Game;

/// <summary>Keeps an object under the finger, and lets it glide on after the finger lifts.</summary>
public abstract class CustomObjectScroll : BaseCustomScroll, IFixedUpdate
{
    const float friction = 0.05f;

    public required SceneObject scrolled_object;

    /// <summary>The glide's speed, in world units a fixed step.</summary>
    protected Vector2 last_delta;

    protected Vector2? speed_cap;

    public SceneObject GetScrolledObject() => scrolled_object;

    public void OffsetBy(Vector2 offset) => scrolled_object.Position += offset;

    public void ResetScrollToStart() => scrolled_object.Position = Vector2.Zero;

    public void SetScrollSpeedCap(Vector2 cap) => speed_cap = cap;

    public void UnsetScrollSpeedCap() => speed_cap = null;

    public void FixedUpdate()
    {
        if (!touch_active) Decelerate();
    }

    /// <summary>
    /// Deltas run against the finger, hence the minus: from x 1 to 1.2 the delta is -0.2 and the
    /// object moves +0.2.
    /// </summary>
    protected override void OnScroll(Vector2 diff) => OffsetBy(-Capped(diff));

    protected virtual void Glide(Vector2 step) => OffsetBy(-step);

    /// <summary>
    /// Clamps each axis by itself, so the cap must not be negative.
    /// </summary>
    protected Vector2 Capped(Vector2 step) => speed_cap is { } cap ? Vector2.Clamp(step, -cap, cap) : step;

    /// <summary>
    /// Stops at zero without changing sign: 0.12 goes to 0.07, 0.02, then 0.
    /// </summary>
    static float Slowed(float speed) => speed > 0 ? Math.Max(speed - friction, 0) : Math.Min(speed + friction, 0);

    void Decelerate()
    {
        last_delta = new(Slowed(last_delta.X), Slowed(last_delta.Y));
        scrolling = last_delta != Vector2.Zero;
        if (scrolling) Glide(last_delta);
    }
}
