namespace Hearthold.Engine;

/// <summary>A cue, loop or theme as read from its sheet: one score for each of its clips.</summary>
sealed record SoundRecipe(string Name, SoundKind Kind, float Volume, IReadOnlyList<SoundScore> Scores);
