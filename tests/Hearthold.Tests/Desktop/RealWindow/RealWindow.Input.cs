using Hearthold.Sdl;

namespace Hearthold.Tests;

// Points are logical pixels from the upper left corner, as in the report. Every gesture returns once the game has had it.
public sealed partial class RealWindow
{
    public RealWindow MoveMouse(int x, int y)
    {
        float scale = (float)Size.Height / Screen.Height;
        return Send("mousemove", (int)(x * scale), (int)(y * scale));
    }

    public RealWindow MouseDown(int x, int y) => MoveMouse(x, y).Send("mousedown", 1);

    public RealWindow MouseUp() => Send("mouseup", 1);

    /// <summary>Press and release go together, so that a slow frame cannot make a hold of them.</summary>
    public RealWindow Click(int x, int y) => MoveMouse(x, y).Send("click", 1);

    /// <summary>Waits for the label that says exactly this, or the control of this name, to come to rest, and clicks it.</summary>
    public RealWindow Click(string text_or_name)
    {
        ScreenItem? item = null;
        Until(() => (item = Screen.Find(text_or_name)) is not null && item == Step().Screen.Find(text_or_name),
            $"\"{text_or_name}\" on screen");
        return Click(item!.X, item.Y);
    }

    /// <summary>Comes to rest before letting go, so nothing glides on.</summary>
    public RealWindow Drag((int X, int Y) from, (int X, int Y) to) =>
        MouseDown(from.X, from.Y).MoveMouse((from.X + to.X) / 2, (from.Y + to.Y) / 2).MoveMouse(to.X, to.Y).MouseUp();

    /// <param name="notches">Away from the player.</param>
    public RealWindow Wheel(int notches) => Send("click", "--repeat", Math.Abs(notches), "--delay", 10, notches > 0 ? 4 : 5);

    /// <param name="keys">As X names them: "j", "Return", "BackSpace", "ctrl+v".</param>
    public RealWindow Key(params string[] keys) => Send(["key", .. keys]);

    public RealWindow Hold(string key, Func<ScreenReport, bool> until) => Send("keydown", key).WaitFor(until).Send("keyup", key);

    /// <summary>Waits for text entry to open, and types. For letters that a US keyboard lacks, use <see cref="Paste"/>.</summary>
    public RealWindow Type(string text) => WaitFor(screen => screen.Typing).Send("type", "--", text);

    public RealWindow Paste(string text)
    {
        desktop.Clipboard = text;

        // SDL asks a clipboard's new owner for its formats, and takes a late answer to that for the pasted text. So let it
        // ask first; the owner answers in order, and has therefore done so once it has answered us.
        Step(2);
        Assert.Equal(text, desktop.Clipboard);
        return WaitFor(screen => screen.Typing).Key("ctrl+v");
    }

    /// <summary>In real pixels.</summary>
    public RealWindow Resize(int width, int height) => Send("windowsize", id, width, height)
        .WaitFor(screen => Math.Abs(screen.Width - (float)screen.Height * width / height) < 1);

    public RealWindow Minimise() => Send("windowminimize", id).WaitFor(screen => screen.Paused);

    /// <summary>Restores it, brings it to the front and gives it the keyboard.</summary>
    public RealWindow Focus() => Send("windowactivate", id).WaitFor(screen => screen.Focused && !screen.Paused);

    RealWindow Send(params object[] command)
    {
        Xdotool(command);
        return Step(2);
    }
}
