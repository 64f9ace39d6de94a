namespace Hearthold.Engine;

/// <summary>A named sound of the library. Its clips are a cue's variants, or a theme's stems.</summary>
public sealed record SoundEntry(string Name, SoundKind Kind, float Volume, IReadOnlyList<AudioClip> Clips);
