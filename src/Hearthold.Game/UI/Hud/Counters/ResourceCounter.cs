/*
 * Keeps a label in step with a wallet. Enabling starts a routine that waits for the wallet,
 * subscribes to its changes and draws the amount. A rise then goes through ShowGain, which shows
 * the gain for a second before the new total, and any other change is drawn at once. Subclasses
 * extend DelayedOnEnable and use ShowForAWhile for their notes.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>A wallet's amount. A gain shows as "+n" for a moment, and gains within that moment add up.</summary>
public class ResourceCounter : Component
{
    public const string GainClip = "AddResourceAnimation";

    const float gain_seconds = 1, info_seconds = 3;

    public required Func<IResourceDataProvider> player_resources_controller;
    public required Label text;
    public required ClipPlayer animation;

    Routine? gain_routine;
    /// <summary>
    /// The total that was last drawn, from which gains are measured. It stays as it was while a
    /// gain is on show.
    /// </summary>
    int resource_amount;

    protected IResourceDataProvider Wallet => field ??= player_resources_controller();

    protected override void OnEnable() => StartRoutine(DelayedOnEnable());

    protected virtual IEnumerator DelayedOnEnable()
    {
        while (!Wallet.Initialized()) yield return Wait.FixedStep;
        WhileEnabled(Wallet.AddResourceChangeListener(OnResourcesChanged));
        GetResourceAmountAndSetText();
    }

    protected void ShowForAWhile(SceneObject info_holder)
    {
        // A click while the note is open is ignored, so it neither starts a second routine nor
        // prolongs the three seconds.
        if (!info_holder.ActiveSelf) StartRoutine(ShowThenHide());

        IEnumerator ShowThenHide()
        {
            info_holder.SetActive(true);
            yield return Wait.Seconds(info_seconds);
            info_holder.SetActive(false);
        }
    }

    void OnResourcesChanged(int new_amount)
    {
        // Stopping the routine before it redraws is what adds gains up: from 10, a change to 13
        // shows +3, and one to 15 within the second shows +5, since resource_amount is still 10.
        gain_routine?.Stop();
        if (resource_amount >= new_amount) GetResourceAmountAndSetText();
        else gain_routine = StartRoutine(ShowGain(new_amount - resource_amount));
    }

    IEnumerator ShowGain(int gain)
    {
        animation.Play(GainClip);
        text.Markup = $"+{gain}";
        yield return Wait.Seconds(gain_seconds);
        GetResourceAmountAndSetText();
    }

    void GetResourceAmountAndSetText()
    {
        resource_amount = Wallet.GetAmount();
        text.Markup = $"{resource_amount}";
    }
}
