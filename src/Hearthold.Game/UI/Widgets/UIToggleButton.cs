namespace Hearthold.Game;

/// <summary>A toggle with an icon and a background, each tinted by its state.</summary>
public class UIToggleButton : ToggleButton
{
    public const string OnFlag = "on";

    public Image? icon_renderer;
    public Renderer? back_renderer;
    public Color off_color = Color.White, on_color = Color.White;
    public Color icon_off_color = Color.White, icon_on_color = Color.White;

    /// <summary>Its animator's <see cref="OnFlag"/> follows the state.</summary>
    public bool off_on_animation;

    /// <summary>A click flips the state and leaves the look to whoever calls <see cref="SetOn"/>.</summary>
    public bool skip_visual_toggle_onclick;

    public override void SetOn(bool on)
    {
        if ((on ? on_sprite : off_sprite) is { } sprite) icon_renderer?.Sprite = sprite;
        icon_renderer?.Color = on ? icon_on_color : icon_off_color;
        back_renderer?.Color = on ? on_color : off_color;
        if (off_on_animation && button_animation) GetCustomAnimator()?.SetFlag(OnFlag, on);
        base.SetOn(on);
    }

    protected override void OnClick()
    {
        if (skip_visual_toggle_onclick) button_toggled = !button_toggled;
        else base.OnClick();
    }
}
