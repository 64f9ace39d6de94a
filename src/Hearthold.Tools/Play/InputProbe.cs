/*
 * Lists incoming mouse, touch, wheel and key events on the screen, and echoes typed text. Build
 * creates the two labels, places them in the layout and hands the same labels to the component.
 * Update then reads the frame's input, and Note adds a line and refreshes the history. Older lines
 * stay in the list, but only the last 16 are shown.
 */
namespace Hearthold.Tools;

/// <summary>Shows the input that reaches the engine: for trying a touch screen, a keyboard layout or an input method.</summary>
sealed class InputProbe : Component, IUpdate
{
    const int lines_shown = 16;

    public required Label typed, history;

    readonly List<string> lines = [];
    /// <summary>
    /// Null until T is first pressed; until then the typed text stays empty.
    /// </summary>
    TextKeyboard? keyboard;
    float notches;

    public static InputProbe Build()
    {
        var typed = Ui.Label(Theme.Title);
        var history = Ui.Paragraph(Theme.Body);
        return Ui.Screen("InputProbe",
            Ui.Column(gap: 14,
                Ui.Label(Theme.Caption, "T starts typing. S shares what was typed."),
                Ui.Pill(Theme.Paper, height: 52, typed).AtLeast(width: 300),
                history).At(Anchor.Top, y: 160))
            .As(new InputProbe { typed = typed, history = history });
    }

    public void Update()
    {
        foreach (var press in Input.MouseEvents) Note($"mouse {press.Phase} at {press.Position.X:F0}, {press.Position.Y:F0}");
        foreach (var touch in Input.Touches)
        {
            // Moved and Stationary phases can repeat frame after frame while a finger is down and
            // would push the other events off the list.
            if (touch.Phase is not (TouchPhase.Moved or TouchPhase.Stationary)) Note($"finger {touch.Finger} {touch.Phase}");
        }
        // The notches are summed, so opposite turns cancel out: +1, +1, -1 ends at 1.
        if (Input.Wheel != 0) Note($"wheel at {notches += Input.Wheel}");
        foreach (var (key, down) in Input.KeyEvents)
        {
            Note($"{key} {(down ? "down" : "up")}");
            if (down && key == Key.T) keyboard = Input.OpenKeyboard(area: typed.Object.Parent!.Bounds);
            if (down && key == Key.S) Outside.Share("Typed", typed.Text);
        }
        // Copied after the key events, so S shares the text as it stood at the end of the previous
        // update.
        typed.Text = keyboard?.Text ?? "";
    }

    void Note(string line)
    {
        lines.Add(line);
        history.Text = string.Join('\n', lines.TakeLast(lines_shown));
    }
}
