namespace Hearthold.Game;

/// <summary>Turns a pinch that begins on it, or the mouse wheel, into zoom amounts. Positive is inward.</summary>
public sealed class MultitouchZoomHandler : BaseInputHandler, IUpdate
{
    const float zoom_per_notch = 0.1f, zoom_per_unit = 0.25f, least_wheel = 0.001f;

    public readonly Signal<float> on_zoom = new();

    readonly OrderedDictionary<int, Vector2> controlling_touches = [];
    float last_vector_magnitude;

    bool IsPinching => controlling_touches.Count == 2;
    float Spread => Vector2.Distance(controlling_touches.GetAt(0).Value, controlling_touches.GetAt(1).Value);

    public void HandleZoom(float amount) => on_zoom.Invoke(amount);

    // The wheel is read here and not through the hub, so it zooms under any screen and while input is locked.
    public void Update()
    {
        if (Math.Abs(Input.Wheel) > least_wheel) HandleZoom(Input.Wheel * zoom_per_notch);
    }

    protected override void RegisterInputHandlers(int layer) => Keep(Hub.Register(TouchHandler, layer));

    void TouchHandler(LowLevelTouchInputDispatch touch)
    {
        ForgetLiftedFingers();
        if (touch.phase == TouchPhase.Began) Track(touch);
        else if (controlling_touches.ContainsKey(touch.touch_id) && ReactsAt(touch.start_position)) Follow(touch);
    }

    // The hub is asked, because a finger lifted while a popup was on top sent no record here.
    void ForgetLiftedFingers()
    {
        for (int i = controlling_touches.Count - 1; i >= 0; i--)
        {
            if (!Hub.IsTouching(controlling_touches.GetAt(i).Key)) controlling_touches.RemoveAt(i);
        }
    }

    void Track(LowLevelTouchInputDispatch touch)
    {
        controlling_touches.Remove(touch.touch_id);
        if (IsPinching || !ReactsAt(touch.start_position)) return;
        controlling_touches[touch.touch_id] = touch.current_position;
        if (IsPinching) last_vector_magnitude = Spread;
    }

    void Follow(LowLevelTouchInputDispatch touch)
    {
        controlling_touches[touch.touch_id] = touch.current_position;
        if (!IsPinching) return;
        float change = Spread - last_vector_magnitude;
        last_vector_magnitude = Spread;
        HandleZoom(change * zoom_per_unit);
    }
}
