namespace Hearthold.Game;

/// <summary>Flips between two pictures.</summary>
public class ToggleButton : CustomButton
{
    public Image? sprite_renderer;
    public Sprite? on_sprite, off_sprite;
    public bool startON;

    protected bool button_toggled;

    bool toggled_before;

    public bool IsToggled() => button_toggled;

    public virtual void SetOn(bool on)
    {
        sprite_renderer?.Sprite = on ? on_sprite : off_sprite;
        button_toggled = on;
        toggled_before = true;
    }

    /// <summary>The sound is that of the state being left, since it plays before the click flips it.</summary>
    public override void PlayAudio()
    {
        if (AudioController.IfReady() is { } audio) (button_toggled ? audio.ClickOn : audio.ClickOff).PlayOneshot();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (startON && !toggled_before) SetOn(true);
    }

    protected override void OnClick() => SetOn(!button_toggled);
}
