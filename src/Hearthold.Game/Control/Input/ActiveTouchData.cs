namespace Hearthold.Game;

/// <summary>A touch in progress.</summary>
sealed class ActiveTouchData(Vector2 start, bool by_mouse)
{
    public readonly Vector2 start_pos = start;
    public readonly bool by_mouse = by_mouse;
    public readonly int start_frame = Time.Frame;
    public Vector2 last_pos = start;

    /// <summary>It has made its one swipe.</summary>
    public bool touch_dispatched;

    /// <summary>It ended while nobody was listening, and is still to be called off.</summary>
    public bool release_missed;
}
