/*
 * Follows each finger, or the mouse as finger 0, from press to release and turns its events into
 * delta, swipe, tap and low-level records. HandlePointer opens a slot in active_touches on a
 * press, and ProcessTouch sends the records and empties the slot at the end. Releases that never
 * got that far are marked by NoteMissedReleases at the end of Update and called off by
 * CancelMissedReleases at the start of the next one that is not locked.
 */
namespace Hearthold.Game;

public sealed partial class InputController
{
    const float swipe_distance = 0.5f;

    readonly ActiveTouchData?[] active_touches = new ActiveTouchData?[5];

    /// <summary>The world point under the mouse; none while it is outside the window or input is locked.</summary>
    public Vector2? HoverPoint => Input.MousePresent && !IsLocked ? Camera.Main.ScreenToWorld(Input.MousePosition) : null;

    public bool IsTouching(int finger) => active_touches[finger] is not null;

    void HandleTouches()
    {
        foreach (var touch in Input.Touches) HandlePointer(touch, by_mouse: false);
    }

    void HandleMouse()
    {
        foreach (var touch in Input.MouseEvents) HandlePointer(touch, by_mouse: true);
        // A resting mouse still reports a move each frame, which lets a held button notice that
        // its hold time is up. Without a press there is no slot, and the move goes nowhere.
        if (Input.MouseEvents.IsEmpty) HandlePointer(new(0, Input.MousePosition, TouchPhase.Moved), by_mouse: true);
    }

    void HandlePointer(Touch touch, bool by_mouse)
    {
        // The cast makes a negative finger a huge number, so one comparison checks both ends of
        // the range.
        if (IsLocked || (uint)touch.Finger >= active_touches.Length) return;
        var point = Camera.Main.ScreenToWorld(touch.Position);
        if (touch.Phase == TouchPhase.Began) active_touches[touch.Finger] = new(point, by_mouse);
        if (FindTouch(touch.Finger, by_mouse) is { } active) ProcessTouch(active, touch.Finger, point, touch.Phase);
    }

    ActiveTouchData? FindTouch(int finger, bool by_mouse) =>
        (uint)finger < active_touches.Length && active_touches[finger] is { } touch && touch.by_mouse == by_mouse ? touch : null;

    void ProcessTouch(ActiveTouchData touch, int finger, Vector2 point, TouchPhase phase)
    {
        // Emptied before the dispatches, so IsTouching is already false for listeners that hear
        // the end.
        if (phase is TouchPhase.Ended or TouchPhase.Canceled) active_touches[finger] = null;
        var start = touch.start_pos;
        if (phase != TouchPhase.Stationary)
        {
            var delta = touch.last_pos - point;
            touch.last_pos = point;
            Dispatch(touch_delta_input_listeners, new(start, delta, finger, phase));
        }

        float distance = Vector2.Distance(start, point);
        // A touch that moves 0.6 swipes once; if it then returns to 0.2 and lifts, it is no tap.
        // Lifting at exactly 0.5 gives neither.
        if (phase == TouchPhase.Moved && distance > swipe_distance && !touch.touch_dispatched)
        {
            touch.touch_dispatched = true;
            Dispatch(swipe_input_listeners, new(start, point, GetVectorDominantDirection(point - start), finger));
        }
        else if (phase == TouchPhase.Ended && distance < swipe_distance && !touch.touch_dispatched)
        {
            Dispatch(tap_input_listeners, new(start, point, finger));
        }

        Dispatch(lowlevel_touch_input_listeners, new(start, point, finger, phase));
        FinishDelivery();
    }

    // A release goes unheard under a lock, after a listener's failure, or (the mouse's) while a finger is down.
    // The control that held the touch would otherwise stay pressed, or drag the map about, until the next click.
    void NoteMissedReleases(ReadOnlySpan<Touch> events, bool by_mouse)
    {
        foreach (var (finger, _, phase) in events)
        {
            if (FindTouch(finger, by_mouse) is not { } touch) continue;
            // If one frame holds a release and a new press of the same finger, the release marks
            // the new touch, and the press, begun this very frame, clears it again.
            if (phase is TouchPhase.Ended or TouchPhase.Canceled) touch.release_missed = true;
            else if (phase == TouchPhase.Began && touch.start_frame == Time.Frame) touch.release_missed = false;
        }
    }

    void CancelMissedReleases()
    {
        for (int finger = 0; finger < active_touches.Length && !IsLocked; finger++)
        {
            if (active_touches[finger] is not { release_missed: true } touch) continue;
            // Ending at the last known point makes the delta zero, and Canceled yields no tap and
            // no button click.
            ProcessTouch(touch, finger, touch.last_pos, TouchPhase.Canceled);
        }
    }
}
