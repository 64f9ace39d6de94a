/*
 * Tests the controls that move an object or flip pages in answer to drags, flicks and held keys.
 * PlaceMapScroll sets a free scroller for the shared map on layer 0, so a control on layer 1 takes
 * the input away from it. The results are read from the positions of the scrolled objects, or from
 * notes in the case of pages, and sums of floats are compared through AssertNear.
 */
using static Hearthold.Tests.ControlRig;

namespace Hearthold.Tests;

public sealed class ScrollTests : IDisposable
{
    readonly ControlRig rig = new();
    readonly SceneObject map = new();

    public ScrollTests() => rig.Add(map);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Only_the_first_drag_that_began_on_it_moves_the_object()
    {
        PlaceMapScroll();
        // A drag from outside must leave the map where it is. Fingers 0 and 1 then both start on
        // the scroller, but only 0 counts: adding the two moves would give (2, -2).
        rig.Drag(Beyond, Inside);
        rig.Touch(0, Inside, TouchPhase.Began).Touch(1, Inside, TouchPhase.Began).Step();
        rig.Touch(0, new(3, -2), TouchPhase.Moved).Touch(1, new(-1, 0), TouchPhase.Moved).Step(5);
        AssertNear(new(3, -2), map.Position);
    }

    [Theory]
    [InlineData(0.2f, 9, 0.2f + 0.15f + 0.1f + 0.05f)]
    [InlineData(-0.3f, 0.1f, -0.1f * 5 - 0.05f)]
    public void A_flick_glides_to_a_stop_within_the_cap(float flick, float cap, float travelled)
    {
        var scroll = PlaceMapScroll();
        scroll.SetScrollSpeedCap(new(cap));

        rig.MouseDown(Inside).MoveMouse(new(flick, 0)).Step().MouseUp().Until(() => !scroll.IsScrolling());

        AssertNear(new(travelled, 0), map.Position);
    }

    [Fact]
    public void One_axis_scrolls_keep_to_their_axis()
    {
        var list = new SceneObject();
        // Both scrollers lie on the same square and receive the same drag, and each takes only its
        // own part of it.
        rig.Place(new CustomHorizontalScroll { scrolled_object = map });
        rig.Place(new CustomVerticalScroll { scrolled_object = list });

        rig.Drag(Inside, new(2, 3));

        AssertNear(new(2, 0), map.Position);
        AssertNear(new(0, 3), list.Position);
    }

    [Fact]
    public void A_popup_drops_the_rest_of_a_drag()
    {
        PlaceMapScroll();
        rig.MouseDown(Inside);
        // The button is disabled at once, but the moment it held layer 1 is enough to end the drag
        // for good.
        rig.Place(new CustomButton { ui_layer = 1 }).Enabled = false;
        rig.MoveMouse(Beyond).Step().MouseUp();
        Assert.Equal(Vector2.Zero, map.Position);
    }

    [Fact]
    public void A_drag_ends_even_if_a_panel_has_covered_its_start()
    {
        var scroll = PlaceMapScroll();
        rig.MouseDown(Inside);
        // These bounds are added after the press. They may keep new touches off, but the release
        // under them must still end the drag.
        scroll.AddUnclickableBounds(rig.Place(new BaseInputHandler()));
        rig.MouseUp();
        Assert.False(scroll.IsScrolling());
    }

    [Fact]
    public void Keys_pan_while_held_on_the_top_layer_and_a_release_under_a_lock_is_not_lost()
    {
        PlaceMapScroll().SetScrollSpeedCap(Vector2.One);
        var popup = rig.Place(new CustomButton { ui_layer = 1 });
        rig.KeyDown(Key.W).KeyDown(Key.A).KeyDown(Key.D);
        Assert.Equal(Vector2.Zero, map.Position);

        // The keys went down while layer 1 had the input and are still held, so panning starts
        // once layer 0 is back on top. A and D cancel each other out, which leaves W.
        popup.Enabled = false;
        rig.Step();
        AssertNear(new(0, -0.2f), map.Position);

        rig.Hub.Lock();
        // W comes up while the hub is locked. If that were missed, the map would go on moving
        // after the unlock.
        rig.KeyUp(Key.W).Advance(1);
        rig.Hub.Unlock();
        var rest = map.Position;
        rig.Advance(1);
        Assert.Equal(rest, map.Position);
    }

    [Fact]
    public void Pages_flip_once_a_drag_and_on_the_release_of_an_arrow()
    {
        var pages = rig.Place(new HorizontalChunkScroller());
        pages.on_scroll_forward.Listen(() => rig.Note("forward"));
        pages.on_scroll_back.Listen(() => rig.Note("back"));

        // Only the first and third drag flip a page: 2 to the left is forward and 0.6 to the right
        // is back, while 0.4 sideways with 3 up is neither. The arrow does nothing until it is
        // released.
        rig.Drag(Inside, new(-2, 0)).Drag(Inside, new(0.4f, 3)).Drag(Inside, new(0.6f, 0)).KeyDown(Key.RightArrow);
        Assert.Equal("forward back", rig.Heard());
        rig.KeyUp(Key.RightArrow).Press(Key.LeftArrow);
        Assert.Equal("forward back", rig.Heard());
    }

    CustomFreeScroller PlaceMapScroll() => rig.Place(new CustomFreeScroller { scrolled_object = map, ui_layer = 0 });
}
