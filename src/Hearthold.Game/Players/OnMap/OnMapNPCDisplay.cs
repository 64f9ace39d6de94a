namespace Hearthold.Game;

/// <summary>A scripted walker of the onboarding scene. It starts where it was put.</summary>
public sealed class OnMapNPCDisplay : OnMapAvatarDisplay
{
    /// <summary>
    /// Where it stands, from the centre of a cell. Walkers without a player's id would all pick the same place.
    /// </summary>
    public Vector2? spot;

    public override Vector2 PerlinNoiseBetweenRadius2D(float radius_max) => spot ?? base.PerlinNoiseBetweenRadius2D(radius_max);

    public void SetAsTutorialNPC()
    {
        is_npc = dont_show_out_of_map_arrow = is_placed = true;
        target_position = Object.LocalPosition;
    }

    protected override void OnCreate()
    {
        SetAsTutorialNPC();
        base.OnCreate();
        TakeFootsteps();
    }
}
