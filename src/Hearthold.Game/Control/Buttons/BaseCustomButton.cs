namespace Hearthold.Game;

/// <summary>Follows the one touch that began on it, and tells its object's animator when it is pressed or hovered.</summary>
public class BaseCustomButton : BaseInputHandler, IUpdate
{
    public const string PressedFlag = "ButtonPressed", HoveredFlag = "Hovered";

    const float sound_cooldown_ms = 10;

    public AudioSourceType audio_on_click_type = AudioSourceType.GenClick;
    public bool play_audio;
    public bool button_animation = true;

    /// <summary>A touch counts by where it is now, rather than by where it began.</summary>
    public bool use_current_pos_as_click;

    protected bool button_enabled = true, shutdown;
    protected bool active_touch, touch_hasnt_left_button;

    int controlling_touch_id = -1;

    /// <summary>Neither disabled nor shut down.</summary>
    public bool AcceptsClicks => button_enabled && !shutdown;

    public virtual bool IsPressed() => active_touch && touch_hasnt_left_button;

    public bool IsHovered() => AcceptsClicks && IsServed && Hub.HoverPoint is { } point && ReactsAt(point);

    public void SetEnabled(bool enabled) => button_enabled = enabled;

    public void Shutdown(bool shut_down) => shutdown = shut_down;

    /// <summary>The touch that is on it will not click it.</summary>
    public void DropTouch() => ResetInputState();

    public Animator? GetCustomAnimator() => Object.Get<Animator>();

    public virtual void PlayAudio() =>
        AudioController.IfReady()?.AcquireAudioPoolPlayer(audio_on_click_type, sound_cooldown_ms).PlayOneshot();

    public void PlayGenericButtonSound()
    {
        if (play_audio) PlayAudio();
    }

    public virtual void Update()
    {
        if (!button_animation || GetCustomAnimator() is not { } animator) return;
        animator.SetFlag(PressedFlag, IsPressed());
        animator.SetFlag(HoveredFlag, IsHovered());
    }

    protected override void RegisterInputHandlers(int layer) => Keep(Hub.Register(TouchHandler, layer));

    protected override void ResetInputState()
    {
        active_touch = touch_hasnt_left_button = false;
        controlling_touch_id = -1;
    }

    protected virtual void OnTouchBegan(LowLevelTouchInputDispatch touch) { }

    /// <summary>While the button has no touch of its own, this sees those that began elsewhere too.</summary>
    protected virtual void OnTouchContinued(LowLevelTouchInputDispatch touch) { }

    /// <summary>Only for a touch that began on the button and never left it.</summary>
    protected virtual void OnTouchRelease(LowLevelTouchInputDispatch touch) { }

    protected bool IsInBounds(LowLevelTouchInputDispatch touch) =>
        ReactsAt(use_current_pos_as_click ? touch.current_position : touch.start_position);

    void TouchHandler(LowLevelTouchInputDispatch touch)
    {
        if (active_touch && touch.touch_id != controlling_touch_id) return;
        if (touch.phase == TouchPhase.Began && IsInBounds(touch))
        {
            active_touch = touch_hasnt_left_button = true;
            controlling_touch_id = touch.touch_id;
            OnTouchBegan(touch);
        }
        if (touch_hasnt_left_button && !ReactsAt(touch.current_position)) touch_hasnt_left_button = false;

        if (touch.phase is TouchPhase.Moved or TouchPhase.Stationary) OnTouchContinued(touch);
        else if (touch.phase != TouchPhase.Began)
        {
            bool released = touch_hasnt_left_button && touch.phase == TouchPhase.Ended;
            ResetInputState();
            if (released) OnTouchRelease(touch);
        }
    }
}
