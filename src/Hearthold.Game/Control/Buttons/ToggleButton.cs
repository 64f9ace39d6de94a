namespace Hearthold.Game;

/// <summary>Flips between two pictures.</summary>
public class ToggleButton : CustomButton
{
    public required Image sprite_renderer;
    public required Sprite on_sprite, off_sprite;
    public bool startON;

    bool button_toggled, toggled_before;

    public bool IsToggled() => button_toggled;

    public virtual void SetOn(bool on)
    {
        sprite_renderer.Sprite = on ? on_sprite : off_sprite;
        button_toggled = on;
        toggled_before = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (startON && !toggled_before) SetOn(true);
    }

    protected override void OnClick() => SetOn(!button_toggled);
}
