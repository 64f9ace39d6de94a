/*
 * Turns a catalogue row into an offer to build. SetButtonBuilding stores the row, draws it,
 * subscribes to the wallet and evaluates the lock, whose outcome comes back through the overrides
 * that pick a look. A click does not build here but raises an event with the building's type.
 */
namespace Hearthold.Game;

/// <summary>Asks for its row to be built on the selected cell. A locked one still takes clicks, and complains.</summary>
public abstract class BaseContextBuildButton : BaseContextButton
{
    public const string RefuseTrigger = "Refuse";

    public required BuildButtonView view;

    public virtual void SetButtonBuilding(BuildingConfig building_config)
    {
        // Stored first, because the price, the wallet listener and the evaluation below all work
        // from it.
        displayed_building_config = building_config;
        view.Show(building_config, GetBuildingPrice());
        AddListeners();
        EvaluateState();
    }

    public override void SetKeyToActivate(Key key)
    {
        base.SetKeyToActivate(key);
        if (displayed_building_config is not null) view.ShowKey(key);
    }

    public override void PlayAudio()
    {
        var audio = AudioController.GetObject();
        (is_locked ? audio.ContextButtonError : audio.GenClick).PlayOneshot();
    }

    protected override void OnClick()
    {
        if (displayed_building_config is null) return;
        // This does not end the click: a level lock alone plays the refusal and still raises the
        // event, while a wrong tile or a short wallet fails the condition below.
        if (is_locked) GetCustomAnimator()?.SetTrigger(RefuseTrigger);

        // The level is for whoever carries the build out to refuse.
        if (CanPurchase() && CanBuildOnTop()) InvokeBuildEvent();
    }

    protected override void OnLockedBasedCanBuildOnTop() => view.ShowMisplaced();

    protected override void OnLockedBasedOnLevel() => view.ShowLevelLock(Offer);

    protected override void OnCantPurchase() => view.ShowPrice(Offer, GetBuildingPrice(), affordable: false);

    protected override void OnUnlocked() => view.ShowPrice(Offer, GetBuildingPrice(), affordable: true);

    void InvokeBuildEvent() => GameEvents.on_build_clicked_events.Invoke(Offer.building_type);
}
