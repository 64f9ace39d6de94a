/*
 * Gathers input in the Next lists between frames, until BeginFrame swaps them with the lists that
 * the frame reads. The held keys, the fingers that are down and the mouse button's state outlive
 * the swap, and a press or release that changes nothing adds no event. The mouse's position skips
 * the lists and changes at once. While a text entry is open, key presses go to it instead of the
 * lists.
 */
using System.Runtime.InteropServices;

namespace Hearthold.Engine;

/// <summary>Takes the platform's events between frames and shows them to the next frame through <see cref="Input"/>.</summary>
public sealed class InputQueue(IPlatform platform)
{
    readonly FrameEvents<Touch> mouse = new(), touches = new();
    readonly FrameEvents<KeyEvent> keys = new();
    readonly HashSet<Key> held_keys = [];
    /// <summary>
    /// Last position of each finger that is down, from which its Stationary and Canceled events are
    /// made.
    /// </summary>
    readonly Dictionary<int, Vector2> fingers = [];
    bool mouse_held;
    float wheel_since_frame;

    /// <summary>The open text entry, which takes all typing.</summary>
    public TextKeyboard? Keyboard { get => field is { Active: true } ? field : null; private set; }

    internal Vector2 MousePosition { get; private set; }
    internal bool MousePresent { get; private set; }
    internal float Wheel { get; private set; }
    internal ReadOnlySpan<Touch> MouseEvents => mouse.Current;
    internal ReadOnlySpan<Touch> Touches => touches.Current;
    internal ReadOnlySpan<KeyEvent> KeyEvents => keys.Current;

    public void MoveMouse(Vector2 position) => (MousePosition, MousePresent) = (position, true);

    public void MouseLeft() => MousePresent = false;

    public void SetMouseButton(bool down)
    {
        if (down) Keyboard?.CloseIfOutside(MousePosition);
        ChangeMouse(down ? TouchPhase.Began : TouchPhase.Ended);
    }

    public void TurnWheel(float notches) => wheel_since_frame += notches;

    public void AddTouch(Touch touch)
    {
        // A move or release of a finger that is not down is dropped, such as one that arrives
        // after ReleaseAll.
        if (touch.Phase == TouchPhase.Began) Keyboard?.CloseIfOutside(touch.Position);
        else if (!fingers.ContainsKey(touch.Finger)) return;

        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) fingers.Remove(touch.Finger);
        else fingers[touch.Finger] = touch.Position;

        // A finger's moves within one frame are one step, as the mouse's are.
        int last = touches.Next.Count - 1;
        while (last >= 0 && touches.Next[last].Finger != touch.Finger) last--;
        // Only a move replaces a move, so Began keeps its own position: Began, Moved, Moved leaves
        // two events, the second at the latest position.
        bool was_moving = last >= 0 && touches.Next[last].Phase == TouchPhase.Moved;
        if (was_moving && touch.Phase == TouchPhase.Moved) touches.Next[last] = touch;
        else touches.Next.Add(touch);
    }

    /// <summary>Only Backspace repeats, in open text: an Enter that opened a field and is still held must not end it.</summary>
    public void SetKey(Key key, bool down, bool repeat = false)
    {
        if (repeat && key != Key.Backspace) return;
        // A press taken by the text entry never enters held_keys, so its release adds no event
        // either. A key held since before the entry opened still reports its release.
        if (down && Keyboard is { } keyboard) keyboard.Press(key);
        else if (!repeat && (down ? held_keys.Add(key) : held_keys.Remove(key))) keys.Next.Add(new(key, down));
    }

    /// <summary>Lets go of everything, without a click: the window will not hear of the real releases.</summary>
    public void ReleaseAll()
    {
        ChangeMouse(TouchPhase.Canceled);
        // Walks a copy, because AddTouch takes the finger out of the dictionary, as SetKey does
        // with held keys.
        foreach (var (finger, position) in fingers.ToArray()) AddTouch(new(finger, position, TouchPhase.Canceled));
        foreach (var key in held_keys.ToArray()) SetKey(key, down: false);
    }

    internal bool IsHeld(Key key) => held_keys.Contains(key);

    internal TextKeyboard OpenKeyboard(string text, bool password, Bounds area)
    {
        // The old entry closes first, because its Close ends text entry on the platform and would
        // otherwise end the new one.
        Keyboard?.Close();
        platform.BeginTextEntry(password);
        var keyboard = new TextKeyboard(platform, text, area);
        Keyboard = keyboard;
        return keyboard;
    }

    internal void BeginFrame()
    {
        // Runs before the swap, while Next still holds this frame's events to check against.
        foreach (var (finger, position) in fingers)
        {
            if (!HasEvent(finger)) touches.Next.Add(new(finger, position, TouchPhase.Stationary));
        }
        mouse.Swap();
        touches.Swap();
        keys.Swap();
        (Wheel, wheel_since_frame) = (wheel_since_frame, 0);
    }

    bool HasEvent(int finger)
    {
        foreach (var touch in touches.Next)
        {
            if (touch.Finger == finger) return true;
        }
        return false;
    }

    void ChangeMouse(TouchPhase phase)
    {
        // Skips a phase that would leave the button as it is, so a cancel without a press adds
        // nothing.
        if (mouse_held == (phase == TouchPhase.Began)) return;
        mouse_held = !mouse_held;
        mouse.Next.Add(new(0, MousePosition, phase));
    }

    sealed class FrameEvents<T>
    {
        List<T> current = [];

        public List<T> Next { get; private set; } = [];
        public ReadOnlySpan<T> Current => CollectionsMarshal.AsSpan(current);

        /// <summary>
        /// The two lists take turns, so a span from Current must not be kept past the next swap,
        /// when its list is cleared and refilled.
        /// </summary>
        public void Swap()
        {
            (current, Next) = (Next, current);
            Next.Clear();
        }
    }
}
