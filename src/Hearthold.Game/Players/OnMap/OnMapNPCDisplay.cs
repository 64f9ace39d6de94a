namespace Hearthold.Game;

/// <summary>A scripted walker of the onboarding scene. It starts where it was put.</summary>
public sealed class OnMapNPCDisplay : OnMapAvatarDisplay
{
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
