namespace Hearthold.Game;

/// <summary>A text field that starts when its button is clicked.</summary>
public class ButtonTextInput : TextInput
{
    public required CustomButton button;

    protected override Bounds Area => button.GetBounds();

    public CustomButton GetButton() => button;

    protected override void OnEnable() => WhileEnabled(button.click_event.Listen(OnClick));

    protected virtual void OnClick() => StartInput();
}
