namespace Hearthold.Game;

/// <summary>Opens the administrator's login, and shows by its panel's colour whether the player is one.</summary>
public sealed class OpenAdminScreenButton : OpenObjectButton
{
    public required Color activated_color, deactivated_color;

    public void ActivateRole() =>
        Object.Get<Panel>()?.Color = PlayerDataProvider.GetObject().GetIsAdmin() ? activated_color : deactivated_color;

    protected override void OnEnable()
    {
        base.OnEnable();
        ActivateRole();
        WhileEnabled(PlayerDataProvider.GetObject().player_role_changed_event.Listen(ActivateRole));
    }
}
