/*
 * Drives buttons with simulated mouse, touch and key input and compares what their events noted in
 * the rig. Inside is the middle of the screen, where Place puts a control, and Beyond lies outside
 * a control of the default size. Heard empties the list as it returns it, so an assertion covers
 * only what was noted since the previous call.
 */
using static Hearthold.Tests.ControlRig;

namespace Hearthold.Tests;

public sealed class ButtonTests : IDisposable
{
    readonly ControlRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_heavy_button_clicks_on_a_release_that_never_left_it()
    {
        rig.Place("click", new CustomButton());

        // Three presses that must not click: one that wandered off and came back, one that began
        // outside, and one dropped by ReleaseAll. The last MouseDown of the three lines stays
        // open, and its release gives the only click.
        rig.MouseDown(Inside).MoveMouse(Beyond).Step().MoveMouse(Inside).Step().MouseUp();
        rig.Drag(Beyond, Inside).MouseDown(Inside);
        rig.App.Input.ReleaseAll();
        rig.Step().MouseDown(Inside);
        Assert.Equal("", rig.Heard());

        rig.MouseUp();
        Assert.Equal("click", rig.Heard());
    }

    [Fact]
    public void A_light_button_clicks_on_the_press_or_under_a_passing_finger_if_asked()
    {
        var button = rig.Place("click", new CustomButton { click_type = ClickType.Light });
        rig.MouseDown(Inside);
        Assert.Equal("click", rig.Heard());
        // The click came with the press, so holding on, letting go and dragging in from outside
        // add nothing.
        rig.Step(3).MouseUp().Drag(Beyond, Inside);
        Assert.Equal("", rig.Heard());

        // With this flag the press may begin outside and still click once it is over the button.
        // Both expected clicks come from this one gesture.
        button.use_current_pos_as_click = true;
        rig.MouseDown(Beyond).MoveMouse(Inside).Step(2).MouseUp();
        Assert.Equal("click click", rig.Heard());
    }

    [Fact]
    public void A_second_finger_neither_clicks_nor_disturbs_the_first()
    {
        rig.Place("click", new CustomButton());
        // Finger 3 lands on the button as well but lifts outside it. The button has to go on
        // following finger 1, whose release clicks.
        rig.Touch(1, Inside, TouchPhase.Began).Touch(3, Inside, TouchPhase.Began).Step()
            .Touch(3, Beyond, TouchPhase.Ended).Step();
        Assert.Equal("", rig.Heard());
        rig.Touch(1, Inside, TouchPhase.Ended).Step();
        Assert.Equal("click", rig.Heard());
    }

    [Fact]
    public void Double_clicks_holds_and_keys()
    {
        var button = rig.Place("click", new CustomButton { key_to_activate = Key.J });
        button.double_click_event.Listen(() => rig.Note("double"));
        button.hold_click_event.Listen(() => rig.Note("hold"));

        // The two quick clicks give "click click double". J, pressed 0.3 seconds later, adds one
        // plain click and no hold although it is down for a second, and K adds nothing.
        rig.Click(Inside).Click(Inside).Advance(0.3).KeyDown(Key.J).Advance(1).KeyUp(Key.J).Press(Key.K);
        Assert.Equal("click click double click", rig.Heard());

        // The hold is not yet reported after 1.4 seconds but is by 3.4, and the release still
        // clicks after it.
        rig.MouseDown(Inside).Advance(1.4);
        Assert.Equal("", rig.Heard());
        rig.Advance(2).MouseUp();
        Assert.Equal("hold click", rig.Heard());

        button.SetEnabled(false);
        // A disabled button still reports the hold, but neither the release nor its key clicks.
        rig.MouseDown(Inside).Advance(2).MouseUp().Press(Key.J);
        Assert.Equal("hold", rig.Heard());
    }

    [Theory]
    [InlineData(ClickType.Heavy)]
    [InlineData(ClickType.Light)]
    public void A_click_reaches_neither_what_it_opens_nor_what_it_uncovers_but_the_next_one_does(ClickType type)
    {
        // Popup and opener share the middle of the screen, so the same point hits either. Layer 5
        // puts the popup above the opener's layer 0 while it is shown.
        var popup = Ui.Stack().Sized(96).Hidden();
        popup.As(new CloseObjectButton { exit_object = popup, ui_layer = 5, click_type = type })
            .click_event.Listen(() => rig.Note("close"));
        rig.Add(popup);
        rig.Place("open", new OpenObjectButton { open_object = popup, ui_layer = 0, click_type = type });

        rig.Click(Inside).Click(Inside);
        Assert.Equal("open close", rig.Heard());
        // QuickClick does not step, so three presses and releases wait for the single Step. Each
        // has to meet the layers as the one before it left them, which gives open, close, open.
        rig.QuickClick(Inside).QuickClick(Inside).QuickClick(Inside).Step();
        Assert.Equal("open close open", rig.Heard());
    }

    [Fact]
    public void A_light_button_that_hid_itself_does_not_take_the_next_touch_for_its_own()
    {
        var button = rig.Place(new CustomButton { click_type = ClickType.Light });
        button.click_event.Listen(() => button.Enabled = false);
        button.hold_click_event.Listen(() => rig.Note("hold"));

        rig.MouseDown(Inside);
        // The mouse is still down here, and two seconds are enough for a hold. Silence shows that
        // the button let go of the touch when it was disabled.
        button.Enabled = true;
        rig.Advance(2);

        Assert.Equal("", rig.Heard());
    }

    [Fact]
    public void A_layer_change_drops_every_press_but_that_of_the_control_that_moved()
    {
        var moved = rig.Place("moved", new CustomButton { ui_layer = 0 });
        rig.Place("wildcard", new CustomButton());

        rig.MouseDown(Inside);
        // The control that changes layer takes its own press along to 500, so its release still
        // clicks. The other button loses its press although it would be served on any layer.
        moved.ChangeInputHandlerUILayer(500);
        rig.MouseUp();
        Assert.Equal("moved", rig.Heard());

        moved.ResetInputHandlerUILayer();
        Assert.Equal(0, rig.Hub.GetTopUILayer());
        moved.Object.SetActive(false);
        // An inactive control must not raise the top layer when its own layer is changed.
        moved.ChangeInputHandlerUILayer(500);
        Assert.Equal(0, rig.Hub.GetTopUILayer());
    }

    [Fact]
    public void It_hovers_and_clicks_only_where_no_shown_region_covers_it()
    {
        // The hit box reaches far beyond the 10 pixels of the button, so a point 1.5 units off
        // still hovers. The cover has a side of 1 and reaches 0.5 from the middle, so it hides
        // Inside but not that point.
        var button = Ui.Stack().Sized(10).With(new HitBox { Size = new(192) }).Pressable(new CustomButton { ui_layer = 0 });
        button.click_event.Listen(() => rig.Note("click"));
        rig.Add(button);
        var cover = rig.Place(new BaseInputHandler(), side: 1);
        button.AddUnclickableBounds(cover);
        bool Hovered(Vector2 point)
        {
            rig.MoveMouse(point).Step();
            return button.GetCustomAnimator()!.GetFlag("Hovered");
        }

        Assert.True(Hovered(new(1.5f, 0)));
        Assert.False(Hovered(Inside));
        rig.Click(Inside);
        // The click just before must go unheard, since the cover was shown. Once it is inactive,
        // the same point presses the button again.
        cover.Object.SetActive(false);
        rig.MouseDown(Inside);
        Assert.True(button.GetCustomAnimator()!.GetFlag("ButtonPressed"));
        rig.MouseUp();
        Assert.Equal("click", rig.Heard());

        // Nothing covers the button now, but a control on layer 1 takes the top from its layer 0,
        // and that alone ends the hover.
        rig.Place(new CustomButton { ui_layer = 1 });
        Assert.False(Hovered(Inside));
    }

    [Fact]
    public void A_swipe_button_reports_once_the_way_a_touch_left_it()
    {
        rig.Place(new CustomSwipeButton()).on_swipe_event.Listen((_, direction) => rig.Note(direction));
        // The click is no swipe. The drag goes 3 left and 4 up, and the longer axis wins, so (0,
        // 1) is reported once.
        rig.Click(Inside).Drag(Inside, new(-3, 4));
        Assert.Equal("(0, 1)", rig.Heard());
    }

    [Fact]
    public void Buttons_sound_even_when_disabled_and_a_toggle_sounds_the_state_it_leaves()
    {
        // Every cue gets a pool, so whichever sound a control asks for can show up in Played.
        using var audio = new AudioRig([.. Enum.GetValues<AudioSourceType>().Select(cue => AudioRig.Pool(cue, 0.1f))]);
        var button = new CustomButton { play_audio = true, key_to_activate = Key.A };
        var toggle = new ToggleButton { play_audio = true, key_to_activate = Key.B, startON = true };
        button.SetEnabled(false);
        audio.Add(new InputController(), button, toggle).Press(Key.A).Press(Key.B);

        // The first B switched the toggle off and sounded ClickOn, the state it left. Disabling
        // and enabling must not bring startON back, so the second B leaves the off state and
        // sounds ClickOff.
        toggle.Enabled = false;
        toggle.Enabled = true;
        Assert.False(toggle.IsToggled());
        audio.Press(Key.B);

        Assert.Equal(["GenClickChannel", "ClickOnChannel", "ClickOffChannel"], audio.Played);
    }

    [Fact]
    public void An_entrance_waits_for_its_delay()
    {
        var button = Ui.Stack().Pressable(new CustomButton());
        var entrance = button.As(new AnimationDelayButton { button = button });
        rig.Add(button);

        entrance.PlayEnterAnimation(delay: 10);
        // The delay of 10 is not in seconds: it is still running after 0.4 seconds and over by
        // 0.55.
        rig.Advance(0.4);
        Assert.Equal("Waiting", button.GetCustomAnimator()!.StateName());
        rig.Advance(0.15);
        Assert.Equal("PopIn", button.GetCustomAnimator()!.StateName());
    }
}
