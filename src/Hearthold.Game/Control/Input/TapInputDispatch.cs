/*
 * Sent when a touch that never swiped lifts close to its start.
 */
namespace Hearthold.Game;

public readonly record struct TapInputDispatch(Vector2 start_position, Vector2 end_position, int touch_id);
