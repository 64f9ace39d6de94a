namespace Hearthold.Game;

/// <summary>Owns the one drag that began on it, wherever that goes, and sums what it has scrolled.</summary>
public abstract class BaseCustomScroll : BaseInputHandler
{
    protected Vector2 total_scrolled_distance;
    protected bool touch_active, scrolling;

    int controlling_touch_id;

    public Vector2 GetScrolledDistance() => total_scrolled_distance;

    public bool IsScrolling() => scrolling;

    /// <summary>A drag that began on it is in progress.</summary>
    public bool IsHeld() => touch_active;

    protected override void RegisterInputHandlers(int layer) => Keep(Hub.Register(TouchDeltaHandler, layer));

    protected override void ResetInputState() => touch_active = false;

    protected virtual void OnTouchStart() { }

    protected virtual void OnTouchEnd() { }

    protected abstract void OnScroll(Vector2 diff);

    /// <summary>The part of a drag step that this scroll follows.</summary>
    protected abstract Vector2 StartScroll(TouchDeltaInputDispatch drag);

    protected void ScrollBy(Vector2 diff)
    {
        total_scrolled_distance += diff;
        OnScroll(diff);
        scrolling = true;
    }

    void TouchDeltaHandler(TouchDeltaInputDispatch drag)
    {
        if (touch_active ? drag.touch_id != controlling_touch_id : drag.phase != TouchPhase.Began) return;

        // The end counts even if a panel has since opened over the place where the drag began.
        if (drag.phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            touch_active = false;
            OnTouchEnd();
            return;
        }
        if (!ReactsAt(drag.start_position)) return;
        if (drag.phase == TouchPhase.Began)
        {
            touch_active = true;
            controlling_touch_id = drag.touch_id;
            OnTouchStart();
        }
        ScrollBy(StartScroll(drag));
    }
}
