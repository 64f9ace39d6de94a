namespace Hearthold.Game;

/// <summary>Takes back the player's build on the selected cell, or clears the cell where they may.</summary>
public sealed class UndoButton : CustomButton
{
    /// <summary>Its first look is undo, its second clear.</summary>
    public required ObjectSwitcher object_switcher;

    bool can_clear;

    bool Clears => can_clear || PlayerDataProvider.GetObject().GetIsAdmin();

    public void SetUndoButtonVisuals(bool can_clear)
    {
        this.can_clear = can_clear;
        EvaluateAdminButton();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        WhileEnabled(PlayerDataProvider.GetObject().player_role_changed_event.Listen(EvaluateAdminButton));
        SetKeyToActivate(Key.U);
        EvaluateAdminButton();
    }

    protected override void OnClick() => (Clears ? GameEvents.on_click_clear : GameEvents.on_click_undo).Invoke();

    public void EvaluateAdminButton()
    {
        if (Clears) object_switcher.SetAsSecondaryObj();
        else object_switcher.Deactivate();
        SetEnabled(true);
    }
}
