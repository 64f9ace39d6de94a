/*
 * Turns the touch callbacks of BaseCustomButton, key events and calls to Click into clicks. They
 * meet in OnClickWrapper, which plays the sound, checks AcceptsClicks and then raises the signals,
 * with OnClick for subclasses just before post_click_event. The click type decides only when a
 * touch clicks, so a key or Click works with each type. Hold clicks take their own path through
 * OnTouchContinued.
 */
namespace Hearthold.Game;

/// <summary>The ordinary button: clicks, double clicks, hold clicks and a key. Signals carry a click's start and end.</summary>
public class CustomButton : BaseCustomButton
{
    public readonly Signal<CustomButton, Vector2, Vector2> click_event = new(), double_click_event = new();
    public readonly Signal<CustomButton, Vector2, Vector2> post_click_event = new(), hold_click_event = new();

    public ClickType click_type = ClickType.Heavy;
    public Key key_to_activate = Key.None;
    /// <summary>
    /// Each is read once, when its timer is first used, so a later change has no effect.
    /// </summary>
    public float double_click_threshold_ms = 300, hold_click_threshold_ms = 1500;

    bool hold_click_triggered;

    // Made on first use, when the thresholds have been set.
    TimeInterpolator DoubleClickTimer => field ??= new(double_click_threshold_ms);
    TimeInterpolator HoldClickTimer => field ??= new(hold_click_threshold_ms);

    public void SetClickType(ClickType type) => click_type = type;

    public virtual void SetKeyToActivate(Key key) => key_to_activate = key;

    public void Click() => OnClickWrapper(Vector2.Zero, Vector2.Zero);

    protected virtual void OnClick() { }

    protected virtual void OnHoldClick() { }

    protected override void RegisterInputHandlers(int layer)
    {
        base.RegisterInputHandlers(layer);
        Keep(Hub.Register(KeyHandler, layer));
    }

    protected override void OnTouchBegan(LowLevelTouchInputDispatch touch)
    {
        if (click_type == ClickType.Light) OnClickWrapper(touch.start_position, touch.current_position);
        HoldClickTimer.Activate();
        hold_click_triggered = false;
    }

    protected override void OnTouchContinued(LowLevelTouchInputDispatch touch)
    {
        // Clicks again on each move or stationary event inside, even for a touch that slid in from
        // elsewhere.
        if (click_type == ClickType.Light && use_current_pos_as_click && IsInBounds(touch))
        {
            OnClickWrapper(touch.start_position, touch.current_position);
        }
        // False for touches that began elsewhere, so those never become hold clicks.
        if (!touch_hasnt_left_button || hold_click_triggered || HoldClickTimer.IsActive()) return;
        hold_click_triggered = true;
        hold_click_event.Invoke(this, touch.start_position, touch.current_position);
        OnHoldClick();
    }

    protected override void OnTouchRelease(LowLevelTouchInputDispatch touch)
    {
        if (click_type == ClickType.Heavy) OnClickWrapper(touch.start_position, touch.current_position);
    }

    protected void OnClickWrapper(Vector2 start, Vector2 end)
    {
        // Comes before OnClick because ToggleButton picks its sound from the state that OnClick
        // flips.
        PlayGenericButtonSound();
        if (!AcceptsClicks) return;
        click_event.Invoke(this, start, end);
        // Tested before the timer is started again, or each single click would count as double.
        // With 300 ms, clicks at 0 and 200 ms raise click_event twice and double_click_event once.
        if (DoubleClickTimer.IsActive()) double_click_event.Invoke(this, start, end);
        DoubleClickTimer.Activate();
        OnClick();
        post_click_event.Invoke(this, start, end);
    }

    void KeyHandler(KeyInputDispatch key)
    {
        if (key.key_down_press && key.key_code == key_to_activate) Click();
    }
}
