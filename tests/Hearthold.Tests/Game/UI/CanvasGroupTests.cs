/*
 * Checks which canvas groups still take clicks as camera mode is switched on and off. The three
 * buttons lie on the same point, so one click there reaches each that is still active, and
 * rig.Heard names them by their group type.
 */
namespace Hearthold.Tests;

public class CanvasGroupTests
{
    [Fact]
    public void Camera_mode_leaves_only_its_exit_and_afterwards_shows_even_what_a_popup_hid()
    {
        using var rig = new ControlRig();
        CanvasGroupController Group(CanvasGroupType type) =>
            rig.Place($"{type}", new CustomButton()).As(new CanvasGroupController { canvas_group_type = type });
        CanvasGroupController[] groups =
            [Group(CanvasGroupType.Settings), Group(CanvasGroupType.Settings), Group(CanvasGroupType.ExitHideUI)];
        var hud = rig.Place(new CanvasGroupControllerManager());

        groups[1].HideUI();
        Assert.True(hud.IsAnyUIHidden([CanvasGroupType.Settings]));
        // One type has a visible group and the other has no group here; neither counts as hidden.
        Assert.False(hud.IsAnyUIHidden([CanvasGroupType.ExitHideUI, CanvasGroupType.QuestUI]));

        hud.HideUI([]);
        GameEvents.on_camera_mode_activated.Invoke(true);
        rig.Click(Vector2.Zero);
        Assert.Equal("ExitHideUI", rig.Heard());
        Assert.Equal([0, 0, 1], groups.Select(group => group.Object.Alpha));

        GameEvents.on_camera_mode_activated.Invoke(false);
        rig.Click(Vector2.Zero);
        // The exit is named once, so Heard reports only what came since it was last read. The
        // second Settings group is back although it was hidden before camera mode began.
        Assert.Equal("Settings Settings ExitHideUI", rig.Heard());
    }
}
