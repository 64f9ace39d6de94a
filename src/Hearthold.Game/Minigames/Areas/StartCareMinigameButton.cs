/*
 * The button that asks for a care game, by click or with the J key, through a global event. On
 * being enabled it locks itself until the display has started, so no game can be asked for before
 * then.
 */
using System.Collections;

namespace Hearthold.Game;

public sealed class StartCareMinigameButton : CustomButton
{
    AnimationDelayButton animation_delay_button => field ??= ContextWidgets.Entrance(this);

    public void PlayEnterAnimation(float delay) => animation_delay_button.PlayEnterAnimation(delay);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetKeyToActivate(Key.J);
        StartRoutine(EnableWhenDisplayStarts());
    }

    protected override void OnClick() => GameEvents.on_click_start_care_minigame.Invoke();

    IEnumerator EnableWhenDisplayStarts()
    {
        SetEnabled(false);
        yield return Wait.Until(GameStateTracker.GetObject().GetDisplayStarted);
        SetEnabled(true);
    }
}
