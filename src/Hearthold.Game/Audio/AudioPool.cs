namespace Hearthold.Game;

/// <summary>The clips that one cue chooses from.</summary>
public sealed class AudioPool : AudioSourceBase
{
    public IReadOnlyList<AudioClip> pool = [];
}
