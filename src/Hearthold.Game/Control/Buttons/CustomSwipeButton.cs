/*
 * Raises one swipe per touch, at the first move event that finds the touch outside the button it
 * began on.
 */
namespace Hearthold.Game;

/// <summary>Reports the direction in which a touch leaves it.</summary>
public class CustomSwipeButton : BaseCustomButton
{
    public readonly Signal<CustomSwipeButton, Cell> on_swipe_event = new();

    protected virtual void OnSwipe() { }

    protected override void OnTouchContinued(LowLevelTouchInputDispatch touch)
    {
        if (!active_touch || touch_hasnt_left_button) return;
        // Letting go of the touch here keeps its later moves from swiping again.
        ResetInputState();
        PlayGenericButtonSound();
        if (!AcceptsClicks) return;
        // A touch from (0, 0) that is now at (0.3, -0.8) gives (0, -1), down.
        on_swipe_event.Invoke(this, InputController.GetVectorDominantDirection(touch.current_position - touch.start_position));
        OnSwipe();
    }
}
