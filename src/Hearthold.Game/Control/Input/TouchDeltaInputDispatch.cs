namespace Hearthold.Game;

/// <summary>One step of a drag. The delta is the previous point minus the current one: moving right gives a negative x.</summary>
public readonly record struct TouchDeltaInputDispatch(Vector2 start_position, Vector2 delta, int touch_id, TouchPhase phase);
