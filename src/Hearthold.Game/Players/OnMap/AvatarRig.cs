namespace Hearthold.Game;

/// <summary>The parts that a walker on the map is made of.</summary>
public sealed class AvatarRig
{
    public required SceneObject in_map_display;
    public required Animator animator;
    public required AvatarRenderer figure;
    public required ParticleSystem dust_pr;

    /// <summary>The ring at the feet by which players know their own avatar.</summary>
    public required SceneObject own_ring;

    /// <summary>Holds the name plate and the reaction's bubble.</summary>
    public required SceneObject overhead;

    /// <summary>
    /// Hides the name plate where the interface or an indicator stands over it, whatever a reaction does with the plate
    /// itself: either reason alone keeps it hidden.
    /// </summary>
    public required SceneObject name_holder;
    public required AvatarPlayerInfoDisplay player_info;
    public required SceneObject reaction_holder;
    public required SpriteRenderer reaction_sprite;

    /// <summary>The indicator at the screen's edge. Its button holds all that is seen of it.</summary>
    public required SceneObject out_of_map_display;
    public required CustomButton avatar_compass_button;
    public required SceneObject direction_arrow;
    public required AvatarRenderer indicator_figure;
}
