/*
 * Holds an event's name, such as LevelUp, within the envelope.
 */
namespace Hearthold.Game;

public sealed record EventMessage(string event_name);
