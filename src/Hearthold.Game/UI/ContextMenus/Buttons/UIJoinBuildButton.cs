/*
 * Offers to help with the selected building. SetBuilding stores the row and the number of
 * builders, and the base class then evaluates the lock and has Show draw the price. A click plays
 * its effects and raises on_join_build_event; the price is not deducted here.
 */
namespace Hearthold.Game;

/// <summary>Lends a hand on the selected building.</summary>
public class UIJoinBuildButton : BaseContextButton
{
    public required JoinButtonView view;

    int builders_count;

    /// <summary>The tile decides what a join costs, whichever menu offers it: only corruption itself takes a spark.</summary>
    protected override ResourceType resource_type =>
        Offer.building_type == BuildingType.Corrupted ? ResourceType.Spark : ResourceType.Kindness;

    /// <summary>
    /// Counts the player as one more builder: with 2 present and 3 required, 2 + 1 reaches 3, so
    /// this join completes the building and sounds different.
    /// </summary>
    protected bool CompletesBuilding => builders_count + 1 >= Offer.required_builders;

    public void SetBuilding(BuildingConfig building_config, int builders_count)
    {
        (displayed_building_config, this.builders_count) = (building_config, builders_count);
        // The wallet to listen to depends on the row, so the row has to be stored by now.
        AddListeners();
        EvaluateState();
    }

    public override int GetBuildingPrice() => resource_type == ResourceType.Spark ? 1 : Offer.join_price;

    /// <summary>
    /// Lifts the level check for joins, so unlock_level does not lock this button.
    /// </summary>
    public override bool CanBuildBasedOnLevel() => true;

    public override void PlayAudio()
    {
        var audio = AudioController.GetObject();
        (is_locked ? audio.ContextButtonError : JoinSound(audio)).PlayOneshot();
    }

    protected virtual AudioPoolPlayer JoinSound(AudioController audio) =>
        CompletesBuilding ? audio.ContextJoinButtonCompleteBuilding : audio.ContextJoinButton;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetKeyToActivate(Key.J);
    }

    protected override void OnClick()
    {
        if (!CanPurchase()) return;
        ScreenParticleController.GetObject().OnClickJoinButton(Object.Position);
        GameEvents.on_join_build_event.Invoke();
        AudioController.GetObject().TilePlaced.PlayOneshot();
    }

    protected override void OnCantPurchase() => Show(affordable: false);

    protected override void OnUnlocked() => Show(affordable: true);

    void Show(bool affordable)
    {
        // Unlike a build button, which still takes clicks while locked, this one is disabled when
        // the price is too high.
        SetEnabled(affordable);
        view.ShowPrice(GetBuildingPrice(), resource_type, affordable);
    }
}
