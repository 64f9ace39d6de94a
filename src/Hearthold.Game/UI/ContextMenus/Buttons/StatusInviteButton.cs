namespace Hearthold.Game;

/// <summary>Opens the share sheet, which only phones have.</summary>
public sealed class StatusInviteButton : CustomButton
{
    protected override void OnEnable()
    {
        base.OnEnable();
        if (ApplicationDataProvider.GetObject().GetPlatform() != Platform.Mobile) Object.SetActive(false);
    }

    protected override void OnClick() => GameEvents.on_click_invite_event.Invoke();
}
