namespace Hearthold.Game;

/// <summary>A row of the reaction catalogue.</summary>
public sealed record ReactionConfig(
    ReactionType reaction_type, string reaction_name, AvatarAnimation animation_type, AudioSourceType reaction_audio_type)
{
    public Sprite button_icon => Art.Get($"reactions/{reaction_type}");
}
