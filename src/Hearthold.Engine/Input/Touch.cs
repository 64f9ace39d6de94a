/*
 * Records one step of a finger, or of the mouse button as finger 0.
 */
namespace Hearthold.Engine;

public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase);
