/*
 * Feeds keys, clicks and text into the app's input queue and checks what the game gets to see.
 * Events queued between steps come out through Input after app.Step, while an open text field
 * changes as soon as a key is queued. The last test covers which links reach the platform.
 */
namespace Hearthold.Tests;

public sealed class InputQueueTests : IDisposable
{
    readonly TestApp app = new();

    InputQueue Queue => app.App.Input;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Nothing_within_a_frame_is_lost_and_losing_the_focus_lets_go()
    {
        foreach (bool down in new[] { true, false, true })
        {
            Queue.SetMouseButton(down);
            Queue.SetKey(Key.A, down);
        }
        // The third press is still down here, so the release adds a Canceled touch and a key going
        // up after the three events of each kind.
        Queue.ReleaseAll();
        app.Step();

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Canceled],
            Input.MouseEvents.ToArray().Select(each => each.Phase));
        Assert.Equal([true, false, true, false], Input.KeyEvents.ToArray().Select(each => each.Down));
        Assert.False(Input.IsHeld(Key.A));
    }

    [Fact]
    public void Open_text_entry_takes_the_keys_and_ends_at_a_click_elsewhere()
    {
        var keyboard = Input.OpenKeyboard(area: new(Vector2.Zero, Vector2.One));

        // The line break leaves nothing in the text, and one Backspace removes the whole flower
        // although it takes two chars.
        app.Type("Zoë\n🌻").KeyDown(Key.Backspace);
        Assert.Equal("Zoë", keyboard.Text);
        Assert.True(Input.KeyEvents.IsEmpty);

        app.Click(Vector2.Zero);
        Assert.True(keyboard.Active);
        app.Click(new Vector2(3, 3));
        Assert.False(keyboard.Active);
    }

    [Fact]
    public void The_held_Enter_that_opened_a_field_does_not_end_it_but_a_held_Backspace_goes_on_deleting()
    {
        Queue.SetKey(Key.Return, down: true);
        var keyboard = Input.OpenKeyboard("Anna");

        Queue.SetKey(Key.Return, down: true, repeat: true);
        // The text changes without a step, from Anna to Ann.
        Queue.SetKey(Key.Backspace, down: true, repeat: true);

        Assert.Equal((true, "Ann"), (keyboard.Active, keyboard.Text));
    }

    [Fact]
    public void Only_web_links_are_opened()
    {
        foreach (string link in new[] { "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "https://example.org/a" }) Outside.OpenLink(link);

        Assert.Equal([new Uri("https://example.org/a")], app.Platform.OpenedLinks);
    }
}
