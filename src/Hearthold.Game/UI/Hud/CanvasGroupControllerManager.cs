namespace Hearthold.Game;

/// <summary>Hides and shows the HUD by groups, for the camera mode and the tutorials.</summary>
public sealed class CanvasGroupControllerManager : Component
{
    /// <summary>Left empty, every group that is in the scene when the manager is created.</summary>
    public List<CanvasGroupController> canvas_group_controller_list = [];

    bool in_camera_mode;

    public static CanvasGroupControllerManager GetObject() => Scene.Get<CanvasGroupControllerManager>();

    /// <summary>Hides every group but those of these types, which are shown.</summary>
    public void HideUI(IReadOnlyCollection<CanvasGroupType> excluded)
    {
        foreach (var group in canvas_group_controller_list)
        {
            if (excluded.Contains(group.canvas_group_type)) group.ShowUI();
            else group.HideUI();
        }
    }

    /// <summary>
    /// In the camera mode, only the button that ends it: a popup that closes meanwhile would otherwise bring back the
    /// HUD, with the settings button under that one.
    /// </summary>
    public void ShowUI()
    {
        if (in_camera_mode) HideUI([CanvasGroupType.ExitHideUI]);
        else foreach (var group in canvas_group_controller_list) group.ShowUI();
    }

    /// <summary>A type that has no group counts as shown.</summary>
    public bool IsAnyUIHidden(IReadOnlyCollection<CanvasGroupType> types)
    {
        foreach (var group in canvas_group_controller_list)
        {
            if (group.IsUIHidden() && types.Contains(group.canvas_group_type)) return true;
        }
        return false;
    }

    protected override void OnCreate()
    {
        if (canvas_group_controller_list.Count == 0) canvas_group_controller_list.AddRange(Scene.All<CanvasGroupController>());
    }

    protected override void OnStart() => WhileAlive(GameEvents.on_camera_mode_activated.Listen(OnCameraModeActivated));

    void OnCameraModeActivated(bool on)
    {
        in_camera_mode = on;
        ShowUI();
    }
}
