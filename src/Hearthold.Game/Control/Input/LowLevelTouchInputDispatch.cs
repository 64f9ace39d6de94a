namespace Hearthold.Game;

/// <summary>One event of a finger, or of the mouse as finger 0, in world units.</summary>
public readonly record struct LowLevelTouchInputDispatch(
    Vector2 start_position, Vector2 current_position, int touch_id, TouchPhase phase);
