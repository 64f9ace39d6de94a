/*
 * Tests zooming by pinch and wheel, and objects that stick to the screen's edges. The constructor
 * places a zoom handler that reaches 4 units from the middle, so Beyond is off it, and adds each
 * reported amount to zoomed. Assertions on zoomed therefore compare running totals.
 */
using static Hearthold.Tests.ControlRig;

namespace Hearthold.Tests;

public sealed class ViewTests : IDisposable
{
    readonly ControlRig rig = new();
    float zoomed;

    public ViewTests() =>
        rig.Place(new MultitouchZoomHandler { ui_layer = 0 }, side: 8).on_zoom.Listen(amount => zoomed += amount);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_pinch_zooms_by_its_spread_and_resumes_without_a_jump()
    {
        rig.Touch(0, Inside, TouchPhase.Began).Touch(1, new(1, 0), TouchPhase.Began).Touch(2, new(0, 1), TouchPhase.Began).Step();
        // Fingers 0 and 1 spread from 1 unit to 3, and those 2 units make 0.5. The third finger's
        // move adds nothing.
        rig.Touch(1, new(3, 0), TouchPhase.Moved).Touch(2, new(0, 3), TouchPhase.Moved).Step(3);
        Assert.Equal(0.5, zoomed, 3);

        // Changing fingers must not count as a movement. Finger 3 then closes in by 1 unit for
        // -0.25, and the wheel takes off another 0.1.
        rig.Touch(1, new(3, 0), TouchPhase.Ended).Touch(3, new(0, -2), TouchPhase.Began).Step(3);
        rig.Touch(3, new(0, -1), TouchPhase.Moved).Step().Wheel(-1);
        Assert.Equal(0.5 - 0.25 - 0.1, zoomed, 3);
    }

    [Fact]
    public void Neither_a_finger_from_outside_nor_one_lifted_under_a_popup_pinches()
    {
        rig.Touch(1, Inside, TouchPhase.Began).Step();
        var popup = rig.Place(new CustomButton { ui_layer = 1 });
        // The zoom handler is not served while layer 1 is on top. If it still held finger 1
        // afterwards, finger 0 moving away would count as a pinch.
        rig.Touch(1, Inside, TouchPhase.Ended).Step();
        popup.Enabled = false;

        rig.Touch(0, new(1, 0), TouchPhase.Began).Touch(2, Beyond, TouchPhase.Began).Step()
            .Touch(0, new(3, 0), TouchPhase.Moved).Step();

        Assert.Equal(0, zoomed);
    }

    [Fact]
    public void A_sticky_object_keeps_its_distance_from_the_edges_through_resizes()
    {
        var corner = new SceneObject().Moved(48, -24);
        var sticky = new SceneObject().Add(corner).As(new StickyUI { x_anchor = corner, y_anchor = corner });
        rig.Add(new AdjustableCamera(), sticky);

        // The view is 720 high at any size, so 1080 by 2400 has its right edge at 720 * 1080 /
        // 2400 / 2 = 162. At 48 to a unit, the corner lies 1 in from the right and 0.5 up from the
        // bottom at -7.5.
        foreach (var (width, height, right_edge) in new[] { (1080, 2400, 162f), (1920, 1080, 640f), (720, 720, 360f) })
        {
            rig.Resize(width, height);
            AssertNear(new(right_edge / 48 - 1, -7), sticky.Object.Position);
        }
    }
}
