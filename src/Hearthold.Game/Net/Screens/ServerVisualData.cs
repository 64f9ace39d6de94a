namespace Hearthold.Game;

/// <summary>One look of the play button.</summary>
public sealed record ServerVisualData(SceneObject button_visuals_obj, Sprite server_type_sprite, Sprite play_sprite, Color color);
