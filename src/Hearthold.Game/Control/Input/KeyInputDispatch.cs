/*
 * One key going down or up, with shift_on telling whether left shift was held.
 */
namespace Hearthold.Game;

public readonly record struct KeyInputDispatch(Key key_code, bool shift_on, bool key_down_press);
