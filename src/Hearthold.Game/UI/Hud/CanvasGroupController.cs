namespace Hearthold.Game;

/// <summary>One group of the HUD. Hidden, it is transparent, its particles are off and its buttons do not click.</summary>
public sealed class CanvasGroupController : Component
{
    public required CanvasGroupType canvas_group_type;

    /// <summary>Left unset, every button on or below its object that is not in a group of its own.</summary>
    public List<CustomButton>? custom_button_list;
    public List<ParticleSystem> particle_list = [];

    bool is_hidden;

    public CanvasGroupType GetCanvasType() => canvas_group_type;

    public bool IsUIHidden() => is_hidden;

    public void HideUI() => SetHidden(true);

    public void ShowUI() => SetHidden(false);

    static CanvasGroupController? GroupOf(SceneObject? node) =>
        node is null ? null : node.Get<CanvasGroupController>() ?? GroupOf(node.Parent);

    void SetHidden(bool hidden)
    {
        is_hidden = hidden;
        Object.Alpha = hidden ? 0 : 1;
        foreach (var particles in particle_list) particles.Object.SetActive(!hidden);
        var buttons = custom_button_list ?? Object.GetAll<CustomButton>().Where(button => GroupOf(button) == this);
        foreach (var button in buttons) button.Shutdown(hidden);
    }
}
