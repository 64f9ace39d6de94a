/*
 * Sent once per touch, as it passes the swipe distance; end_position is the point reached then.
 */
namespace Hearthold.Game;

public readonly record struct SwipeInputDispatch(Vector2 start_position, Vector2 end_position, Cell direction, int touch_id);
