/*
 * Sums the sideways steps of a drag and raises a page signal once the sum passes chunk_threshold.
 * The base class calls OnTouchStart before the first step, which clears the sum and allows one
 * flip for the new drag. Arrow keys raise the same signals directly, past both the sum and that
 * limit.
 */
namespace Hearthold.Game;

/// <summary>Moves nothing: it flips pages, one for each sideways drag or release of an arrow key.</summary>
public sealed class HorizontalChunkScroller : BaseCustomScroll
{
    public readonly Signal on_scroll_back = new(), on_scroll_forward = new();

    public float chunk_threshold = 0.5f;

    bool has_scrolled_on_this_touch;

    protected override void OnEnable()
    {
        base.OnEnable();
        WhileEnabled(Hub.Register(KeyHandler, ui_layer));
    }

    protected override void OnTouchStart()
    {
        total_scrolled_distance = Vector2.Zero;
        has_scrolled_on_this_touch = false;
    }

    protected override void OnTouchEnd() => total_scrolled_distance = Vector2.Zero;

    protected override Vector2 StartScroll(TouchDeltaInputDispatch drag) => new(drag.delta.X, 0);

    protected override void OnScroll(Vector2 diff)
    {
        // The sum already includes diff. Two steps of 0.3 to the left make 0.3, then 0.6, which
        // passes 0.5 and flips forward, since leftward deltas are positive.
        if (has_scrolled_on_this_touch || Math.Abs(total_scrolled_distance.X) <= chunk_threshold) return;
        (total_scrolled_distance.X > 0 ? on_scroll_forward : on_scroll_back).Invoke();
        total_scrolled_distance = Vector2.Zero;
        has_scrolled_on_this_touch = true;
    }

    void KeyHandler(KeyInputDispatch key)
    {
        // Acting on the release gives one page per key stroke, however long the key is held.
        if (key.key_down_press) return;
        if (key.key_code == Key.RightArrow) on_scroll_forward.Invoke();
        else if (key.key_code == Key.LeftArrow) on_scroll_back.Invoke();
    }
}
