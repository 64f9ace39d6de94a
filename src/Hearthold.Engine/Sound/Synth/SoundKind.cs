/*
 * Sheet keywords are parsed into these names, ignoring case, so both must match.
 */
namespace Hearthold.Engine;

public enum SoundKind
{
    Cue,
    Loop,
    Theme,
}
