namespace Hearthold.Engine;

/// <summary>What the player did since the last frame, in order. Positions are screen points.</summary>
public static class Input
{
    public static Vector2 MousePosition => Queue.MousePosition;

    /// <summary>False while the pointer is outside the window.</summary>
    public static bool MousePresent => Queue.MousePresent;

    /// <summary>The left button's presses (Began) and releases (Ended; Canceled when the window lost the focus).</summary>
    public static ReadOnlySpan<Touch> MouseEvents => Queue.MouseEvents;

    /// <summary>Every finger's events; a finger that rests has one Stationary event.</summary>
    public static ReadOnlySpan<Touch> Touches => Queue.Touches;
    public static ReadOnlySpan<KeyEvent> KeyEvents => Queue.KeyEvents;

    /// <summary>Notches turned away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    static InputQueue Queue => App.Current.Input;

    public static bool IsHeld(Key key) => Queue.IsHeld(key);

    /// <summary>Starts text entry, closing any that is open. A click outside <paramref name="area"/> ends it.</summary>
    public static TextKeyboard OpenKeyboard(string text = "", bool password = false, Bounds area = default) =>
        Queue.OpenKeyboard(text, password, area);
}
