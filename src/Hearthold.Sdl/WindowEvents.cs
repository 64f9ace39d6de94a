/*
 * Feeds one App from one GlWindow. Pump refreshes the window size, reports a newly opened text
 * field to the input method, then drains SDL's queue through Handle, which passes events on to the
 * app's input, signals and display. The stored window size turns mouse positions into shares of
 * the window, and ToScreen turns shares into the app's screen coordinates, whose y runs upward.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Hearthold.Sdl;

/// <summary>Turns what happens to a window into an app's input and signals.</summary>
sealed unsafe class WindowEvents(GlWindow window, App app)
{
    readonly FingerSlots fingers = new();
    /// <summary>
    /// The keyboard whose area was last reported, so that SDL is told once for each new one and not
    /// on each pump.
    /// </summary>
    TextKeyboard? placed_keyboard;
    Vector2 window_size;
    bool paused;

    InputQueue Input => app.Input;

    public void Pump()
    {
        // Must come first: the size starts at zero, and both the placing below and the mouse
        // events calculate with it.
        FollowSize();
        PlaceCandidateList();
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT: app.Quit(); break;
            case SDL_EVENT_WINDOW_RESIZED: FollowSize(); break;
            case SDL_EVENT_WINDOW_MINIMIZED: SetPaused(true); break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: SetPaused(false); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: app.FocusChanged.Invoke(true); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: OnFocusLost(); break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE: Input.MouseLeft(); break;
            case SDL_EVENT_MOUSE_MOTION: Input.MoveMouse(ToScreen(new Vector2(e.motion.x, e.motion.y) / window_size)); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: OnButton(e.button); break;
            case SDL_EVENT_MOUSE_WHEEL: Input.TurnWheel(e.wheel.y); break;
            case SDL_EVENT_FINGER_DOWN: OnFinger(e.tfinger, TouchPhase.Began); break;
            case SDL_EVENT_FINGER_MOTION: OnFinger(e.tfinger, TouchPhase.Moved); break;
            case SDL_EVENT_FINGER_UP: OnFinger(e.tfinger, TouchPhase.Ended); break;
            case SDL_EVENT_FINGER_CANCELED: OnFinger(e.tfinger, TouchPhase.Canceled); break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP: OnKey(e.key); break;
            case SDL_EVENT_TEXT_INPUT: Input.Keyboard?.Insert(e.text.GetText() ?? ""); break;
            case SDL_EVENT_TEXT_EDITING: Input.Keyboard?.Composition = e.edit.GetText() ?? ""; break;
        }
    }

    void FollowSize()
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        // Mouse positions are divided by this, so neither side may be zero.
        window_size = Vector2.Max(new(width, height), Vector2.One);
        app.Display.SetWindowSize(width, height);
    }

    void SetPaused(bool now_paused)
    {
        // Passes on changes only. Maximizing a window that was not minimized leaves paused false
        // and raises no signal.
        if (paused != now_paused) app.PauseChanged.Invoke(paused = now_paused);
    }

    void OnFocusLost()
    {
        // Held input is let go and the finger numbers are forgotten before listeners hear of the
        // loss.
        Input.ReleaseAll();
        fingers.Clear();
        app.FocusChanged.Invoke(false);
    }

    void OnButton(in SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT) return;
        // The event carries its own position, so the click lands there even if no motion came
        // before it.
        Input.MoveMouse(ToScreen(new Vector2(button.x, button.y) / window_size));
        Input.SetMouseButton(button.down);
    }

    void OnFinger(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A touchpad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        // A finger that gets no number from the slots is dropped.
        if (fingers.NumberOf((ulong)finger.touchID, (ulong)finger.fingerID, phase) is { } number)
            Input.AddTouch(new(number, ToScreen(new(finger.x, finger.y)), phase));
    }

    void OnKey(in SDL_KeyboardEvent key)
    {
        // Only a press can be a paste; the release of V still goes on as a key release. With no
        // text field open, a paste press does nothing.
        if (key.down && KeyMap.IsPaste(key)) Input.Keyboard?.Insert(SDL_GetClipboardText() ?? "");
        else if (KeyMap.ToKey(key.key) is not Key.None and var known) Input.SetKey(known, key.down, key.repeat);
    }

    /// <summary>Tells the input method where the field is, so that its suggestions appear beside it.</summary>
    void PlaceCandidateList()
    {
        if (Input.Keyboard is not { } keyboard || keyboard == placed_keyboard) return;
        placed_keyboard = keyboard;
        // Window units to one logical unit: a window 1080 high that shows 540 gives 2.
        float scale = window_size.Y / app.Display.Size.Y;
        Vector2 min = app.Camera.WorldToScreen(keyboard.Area.Min) * scale,
            max = app.Camera.WorldToScreen(keyboard.Area.Max) * scale;
        // SDL measures from the top and the camera from the bottom. In a window 600 high, a field
        // from 100 to 140 gets y = 460 and h = 40.
        var area =
            new SDL_Rect { x = (int)min.X, y = (int)(window_size.Y - max.Y), w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }

    /// <param name="share">From 0 to 1 across the window, from its upper left corner.</param>
    Vector2 ToScreen(Vector2 share) => new Vector2(share.X, 1 - share.Y) * app.Display.Size;
}
