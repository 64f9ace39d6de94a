/*
 * Tests the input hub directly: listeners for taps, swipes, raw touches and keys are registered on
 * chosen layers, and each notes what it is given. The rig feeds in device input and steps frames,
 * and Heard then shows what was delivered and in which order. A registration lasts until its
 * InputListener is disposed, and the highest layer with a listener decides who else is served.
 */
namespace Hearthold.Tests;

public sealed class InputControllerTests : IDisposable
{
    readonly ControlRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0.49f, 0.49f, TouchPhase.Ended, "tap")]
    [InlineData(0.5f, 0.5f, TouchPhase.Ended, "")]
    [InlineData(-0.6f, 0.1f, TouchPhase.Ended, "(-1, 0)")]
    [InlineData(0.6f, 2, TouchPhase.Ended, "(1, 0)")]
    [InlineData(0, 0, TouchPhase.Canceled, "")]
    public void A_touch_is_a_tap_or_one_swipe_by_how_far_it_goes(float first, float last, TouchPhase end, string heard)
    {
        rig.Hub.Register((TapInputDispatch _) => rig.Note("tap"), 0);
        rig.Hub.Register((SwipeInputDispatch swipe) => rig.Note(swipe.direction), 0);

        rig.Touch(2, Vector2.Zero, TouchPhase.Began).Step();
        rig.Touch(2, new(first, 0), TouchPhase.Moved).Step().Touch(2, new(last, 0), TouchPhase.Moved).Step();
        rig.Touch(2, new(last, 0), end).Step();

        Assert.Equal(heard, rig.Heard());
    }

    [Fact]
    public void A_press_and_release_in_one_frame_begin_and_end()
    {
        NotePhases();
        rig.QuickClick(Vector2.Zero).Step(3);
        Assert.Equal("Began Ended", rig.Heard());
    }

    [Fact]
    public void A_sixth_finger_and_the_mouse_beside_a_finger_are_ignored()
    {
        NotePhases();
        // Touches count from 0, so 5 is the sixth finger. It is ignored itself, yet while it is
        // down the mouse click is ignored too.
        rig.Touch(5, Vector2.Zero, TouchPhase.Began).Click(Vector2.Zero);
        Assert.Equal("", rig.Heard());
    }

    [Fact]
    public void A_release_during_a_lock_cancels_the_touch_afterwards()
    {
        NotePhases();
        rig.Hub.Register((KeyInputDispatch key) => rig.Note(key.key_code), 0);
        rig.MouseDown(Vector2.Zero);

        rig.Hub.LockInputFor(1);
        rig.MouseUp();
        // Unlock does not cut the timed lock short: key A and the click that follow are still
        // lost.
        rig.Hub.Unlock();
        rig.Step(2).Press(Key.A).Click(Vector2.Zero);
        Assert.Equal("Began", rig.Heard());

        // With the second over, the release missed under the lock arrives as Canceled, not Ended.
        // Key A is not made up for, and the two notes of B are its press and its release.
        rig.Advance(1.1).Press(Key.B);
        Assert.Equal("Canceled B B", rig.Heard());
    }

    [Fact]
    public void Keys_report_down_and_up_with_the_state_of_shift()
    {
        rig.Hub.Register((KeyInputDispatch key) => rig.Note($"{key.key_code}:{key.key_down_press}:{key.shift_on}"), 0);
        // Shift and Delete bring no records of their own. Shift is up before Q is, so Q's release
        // reports it as off.
        rig.KeyDown(Key.LeftShift).KeyDown(Key.Q).Step(5).KeyUp(Key.LeftShift).KeyUp(Key.Q).Press(Key.Delete);
        Assert.Equal("Q:True:True Q:False:False", rig.Heard());
    }

    [Fact]
    public void Only_the_top_layer_and_the_wildcard_are_served()
    {
        rig.Hub.top_ui_layer_changed.Listen(() => rig.Note($"top={rig.Hub.GetTopUILayer()}"));
        OnKey(0, () => rig.Note("map"));
        OnKey(InputLayers.Every, () => rig.Note("always"));
        var first = OnKey(3, () => rig.Note("first"));
        var second = OnKey(3, () => rig.Note("second"));

        first.Dispose();
        // The second Dispose must count for nothing. If it took another listener off the count,
        // layer 3 would close while "second" is still on it.
        first.Dispose();
        rig.Press(Key.A);
        second.Dispose();
        rig.Press(Key.A);

        Assert.Equal("top=3 always second top=0 map always", rig.Heard());
        // Unlike a repeated Dispose, unregistering a listener that is already gone logs an error.
        rig.Hub.Unregister(second);
        rig.ExpectError("Attempting to remove listener at ui layer 3");
    }

    [Fact]
    public void Neither_a_listener_removed_nor_one_added_during_a_delivery_gets_that_record()
    {
        InputListener? old = null;
        // In the middle of a delivery this removes a listener that is still due, adds another to
        // the same layer, and opens and closes layer 7. None of the three may be called for this
        // key press, and layer 7 must not stay on top.
        OnKey(0, () =>
        {
            old!.Dispose();
            old = OnKey(0, () => rig.Note("new"));
            OnKey(7, () => rig.Note("fleeting")).Dispose();
        });
        old = OnKey(0, () => rig.Note("old"));

        rig.Press(Key.A);

        Assert.Equal("", rig.Heard());
        Assert.Equal(0, rig.Hub.GetTopUILayer());
    }

    [Fact]
    public void A_failing_listener_leaves_neither_the_mouse_held_nor_registrations_waiting()
    {
        NotePhases();
        rig.Hub.Register((LowLevelTouchInputDispatch touch) =>
        {
            // Only Began fails, so the cancellation that follows can be delivered. The key
            // listener registered just before the throw must still come into force.
            if (touch.phase != TouchPhase.Began) return;
            OnKey(InputLayers.Every, () => rig.Note("key"));
            throw new InvalidOperationException("broken");
        }, 0);

        rig.QuickClick(Vector2.Zero).Step(3).Press(Key.A).ExpectError("broken");

        Assert.Equal("Began Canceled key", rig.Heard());
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var map = new SceneObject();
        rig.Add(map, new AdjustableCamera(), Ui.Stack().Sized(96).Pressable(new CustomButton()));
        rig.Place(new CustomFreeScroller { scrolled_object = map });
        rig.Place(new MultitouchZoomHandler());
        // The warm-up frames take the one-time allocations before counting starts. The mouse rests
        // over the controls, so hovering is part of the measured work.
        rig.MoveMouse(Vector2.Zero).Step(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) rig.App.Frame(TestApp.FrameSeconds);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    void NotePhases() => rig.Hub.Register((LowLevelTouchInputDispatch touch) => rig.Note(touch.phase), 0);

    /// <summary>
    /// A key press sends one record for down and one for up. Passing on only the first gives one
    /// note a press.
    /// </summary>
    InputListener OnKey(int layer, Action action) => rig.Hub.Register((KeyInputDispatch key) =>
    {
        if (key.key_down_press) action();
    }, layer);
}
