/*
 * Records one change of a key: pressed when Down, otherwise released.
 */
namespace Hearthold.Engine;

public readonly record struct KeyEvent(Key Key, bool Down);
