/*
 * Adds a regeneration bar and a note on click to the amount that ResourceCounter draws.
 * DelayedOnEnable waits for the ticker and the tutorial popups, lets the base class begin to
 * listen to the wallet, picks the bar's colour and sets can_start_timer. Until that flag is set,
 * Update leaves the bar alone and ShowInfo opens no note.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>The kindness in the wallet, over a bar that fills towards the next regeneration.</summary>
public sealed class KindnessResourceCounter : ResourceCounter, IUpdate
{
    public required Panel kindness_fill;
    public required Color boosted_fill_color, normal_fill_color;
    public required CustomButton info_button;
    public required SceneObject info_holder;
    public required Label resource_info_display;

    bool can_start_timer;

    PlayerResourcesTicker Ticker => field ??= PlayerResourcesTicker.GetObject();

    public void Update()
    {
        if (can_start_timer) kindness_fill.Fill = Ticker.GetIsAboveCap() ? 0 : Ticker.GetTickInterpolation();
    }

    protected override void OnCreate() => WhileAlive(info_button.click_event.Listen(ShowInfo));

    /// <summary>
    /// Closes the note along with the counter, so that it is not still open when the counter is
    /// enabled again.
    /// </summary>
    protected override void OnDisable() => info_holder.SetActive(false);

    protected override IEnumerator DelayedOnEnable()
    {
        yield return Wait.Until(() => Ticker.Initialized() && TutorialPopupManager.GetObject().Initialized());
        yield return base.DelayedOnEnable();
        // The boost is timed in a routine of its own. Waiting for it here would keep the bar still
        // until the boost had ended.
        if (Ticker.IsInInitialBoost()) StartRoutine(ShowBoost());
        else NormalRegenVisual();
        can_start_timer = true;
    }

    IEnumerator ShowBoost()
    {
        BoostedRegenVisual();
        yield return Wait.RealSeconds(Ticker.GetSecondsLeftForBoost());
        NormalRegenVisual();
    }

    void BoostedRegenVisual() => kindness_fill.Color = boosted_fill_color;

    void NormalRegenVisual() => kindness_fill.Color = normal_fill_color;

    void ShowInfo()
    {
        // A tutorial popup takes precedence: if one opens, this click shows no note.
        if (TutorialPopupManager.GetObject().DisplayPopupIfAble(PopupTutorialType.Kindness)) return;
        if (info_holder.ActiveSelf || !can_start_timer) return;
        resource_info_display.Markup = $"CAP: {Wallet.GetMaxResourceCount()}\r\nREGEN: +{Ticker.GetCurrentAmountPerTick()}";
        resource_info_display.Markup += (Markup)$"\r\n{Theme.Light}<size=90%>EVERY {Ticker.GetTickTime()}sec";
        ShowForAWhile(info_holder);
    }
}
