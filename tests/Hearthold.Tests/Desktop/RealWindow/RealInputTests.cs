/*
 * Drives a probe program with X11 mouse, keyboard and clipboard input, and reads back the labels
 * in which it logs what arrived. A gesture returns only after the probe has run more frames, so a
 * check that something is absent looks at a settled screen. The last test needs no window and asks
 * FingerSlots directly.
 */
using Hearthold.Sdl;

namespace Hearthold.Tests;

[Collection(RealWindowFactAttribute.Collection)]
public class RealInputTests
{
    [RealWindowFact]
    public void Mouse_wheel_and_keys_arrive_in_logical_pixels_and_losing_focus_is_no_click()
    {
        using var desktop = new VirtualDesktop();
        var probe = desktop.Play("input").Resize(640, 360);

        // The probe counts y from the bottom: with 720 logical pixels of height, 200 from the top
        // is 720 - 200 = 520.
        probe.Click(100, 200).WaitFor("mouse Began at 100, 520\nmouse Ended at 100, 520");
        Assert.False(probe.Step(5).Screen.Shows("Ended at 100, 520\nmouse Began"));
        probe.Wheel(3).Wheel(-1).WaitFor(screen => screen.Labels[^1].Name.EndsWith("wheel at 2"));
        probe.Key("j", "Left", "KP_Enter").WaitFor("J down\nJ up\nLeftArrow down\nLeftArrow up\nKeypadEnter down");

        // Another window opens while the button is held.
        probe.MouseDown(300, 300);
        // Opening waits until the new window has the keyboard, so the probe has lost it before the
        // button is let go.
        desktop.Play("input");
        probe.WaitFor("mouse Canceled").MouseUp();
        Assert.False(probe.Screen.Shows("Ended at 300"));
        probe.Quit();
    }

    [RealWindowFact]
    public void Typing_takes_the_keys_and_the_clipboard_works_both_ways()
    {
        using var desktop = new VirtualDesktop();
        var probe = desktop.Play("input").Resize(640, 360);

        // BackSpace turns "Joe 12" into "Joe 1", and the pasted line break is dropped.
        probe.Key("t").Type("Joe 12").Key("BackSpace").Paste("ёж\n森").WaitFor("Joe 1ёж森");
        Assert.False(probe.Screen.Shows("J down"));

        probe.Key("Return").WaitFor(screen => !screen.Typing).Key("s");
        Poll.Until(() => desktop.Clipboard == "Joe 1ёж森", () => $"The clipboard holds {desktop.Clipboard}");

        probe.Key("t").Type("again").Click("again");
        Assert.True(probe.Screen.Typing);
        probe.Click(20, 20).WaitFor(screen => !screen.Typing).Quit();
    }

    [Fact]
    public void Fingers_take_the_lowest_free_number_and_a_sixth_gets_none()
    {
        var slots = new FingerSlots();
        int? Finger(ulong id, TouchPhase phase) => slots.NumberOf(device: 7, id, phase);

        Assert.Equal([0, 1, 2, 3, 4, null], Enumerable.Range(100, 6).Select(id => Finger((ulong)id, TouchPhase.Began)).ToList());
        Assert.Equal(1, Finger(101, TouchPhase.Ended));
        // Number 1 is free by now, but a finger gets its number only at Began.
        Assert.Null(Finger(105, TouchPhase.Moved));
        Assert.Equal(1, Finger(106, TouchPhase.Began));
    }
}
