namespace Hearthold.Engine;

/// <summary>One note of a score; times are in seconds.</summary>
readonly record struct ScoreNote(Instrument Instrument, NotePitch Pitch, float Start, float Held, float Velocity);
