namespace Hearthold.Game;

/// <summary>Shows either a button or what stands in for it.</summary>
public sealed class ObjectSwitcher : Component
{
    public required SceneObject button_holder, secondary_obj;

    /// <summary>Left unset, the button on its own object, if there is one.</summary>
    public BaseCustomButton? button;

    bool is_secondary_obj;

    public bool IsSecondaryObjectActive() => is_secondary_obj;

    public void SetAsSecondaryObj() => Show(primary: false, secondary: true);

    /// <summary>Back to the button.</summary>
    public void Deactivate() => Show(primary: true, secondary: false);

    public void DisableAll() => Show(primary: false, secondary: false);

    void Show(bool primary, bool secondary)
    {
        is_secondary_obj = secondary;
        secondary_obj.SetActive(secondary);
        button_holder.SetActive(primary);
        (button ?? Object.Get<BaseCustomButton>())?.SetEnabled(primary);
    }
}
