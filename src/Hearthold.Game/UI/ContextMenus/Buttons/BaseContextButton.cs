/*
 * Keeps a button's lock in step with the tile, the player's level and the wallet. Subclasses set
 * displayed_building_config, then call AddListeners and EvaluateState, which runs the checks in
 * order and calls just one of four hooks, where the subclass draws the result. Later wallet and
 * level changes evaluate again. The price and the checks read the row through Offer, so they need
 * a row to be set.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>Offers a row of the catalogue. The tile beneath, the player's level or the price lock it, in that order.</summary>
public abstract class BaseContextButton : CustomButton
{
    public const string LockedFlag = "Locked";

    /// <summary>What stands on the selected cell; none for an empty one.</summary>
    BuildingConfig? selected_tile_config;

    IDisposable? wallet_listener;

    public BuildingConfig? displayed_building_config { get; protected set; }
    public bool is_locked { get; private set; }

    protected virtual ResourceType resource_type => ResourceType.Kindness;

    protected BuildingConfig Offer => displayed_building_config!;

    /// <summary>
    /// Looked up at each use, because a subclass may derive its resource type from the row on
    /// display.
    /// </summary>
    IResourceDataProvider Wallet =>
        resource_type == ResourceType.Spark ? SparkDataProvider.GetObject() : KindnessResourceController.GetObject();

    public void SetSelectedTileBuildingType(BuildingConfig? selected_building_config) =>
        selected_tile_config = selected_building_config;

    public virtual int GetBuildingPrice() => Offer.GetPrice(selected_tile_config);

    public bool CanPurchase() => Wallet.CanPurchase(GetBuildingPrice());

    public virtual bool CanBuildBasedOnLevel() => PlayerXpController.GetObject().GetLevel() >= Offer.unlock_level;

    /// <summary>
    /// An empty cell is asked about as None.
    /// </summary>
    public bool CanBuildOnTop() => Offer.CanBuildOn(selected_tile_config?.building_type ?? BuildingType.None);

    public void PlayEnterAnimation(float delay) => ContextWidgets.Entrance(this).PlayEnterAnimation(delay);

    protected override void OnEnable()
    {
        base.OnEnable();
        WhileEnabled(PlayerXpController.player_level_changed_event.Listen(EvaluateState));
        StartRoutine(EnableWithTheMap());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        wallet_listener?.Dispose();
    }

    /// <summary>Keeps its look up to date with the wallet, for as long as it is shown.</summary>
    protected void AddListeners()
    {
        // The old subscription goes first: the new row may use another wallet, and a button that
        // is set repeatedly would otherwise evaluate several times for one change.
        wallet_listener?.Dispose();
        // OnDisable drops the listener and OnEnable does not renew it, so the row has to be set
        // after the button becomes active.
        if (IsActiveAndEnabled) wallet_listener = Wallet.AddResourceChangeListener(EvaluateStateOnResourceChange);
    }

    protected virtual void OnLockedBasedCanBuildOnTop() { }

    protected virtual void OnLockedBasedOnLevel() { }

    protected abstract void OnCantPurchase();

    protected abstract void OnUnlocked();

    protected void EvaluateState()
    {
        if (displayed_building_config is null) return;
        // Locked until all three checks pass. The first failure picks the look, so a misplaced
        // building shows as such even when it is also too expensive.
        is_locked = true;
        if (!CanBuildOnTop()) OnLockedBasedCanBuildOnTop();
        else if (!CanBuildBasedOnLevel()) OnLockedBasedOnLevel();
        else if (!CanPurchase()) OnCantPurchase();
        else
        {
            is_locked = false;
            OnUnlocked();
        }
        GetCustomAnimator()?.SetFlag(LockedFlag, is_locked);
    }

    void EvaluateStateOnResourceChange(int amount) => EvaluateState();

    IEnumerator EnableWithTheMap()
    {
        while (!GameStateTracker.GetObject().GetDisplayStarted())
        {
            // Repeated each frame, so the button stays off even if an evaluation enables it before
            // the map is displayed.
            SetEnabled(false);
            yield return null;
        }
        SetEnabled(true);
    }
}
