/*
 * Shows one row of the reaction catalogue on a slot and, when clicked, only raises the shared
 * reaction event. OnCreate listens to that same event, so the clicked button starts its cooldown
 * by the route that reaches the others. SetButtonReaction has to run before a click does anything,
 * and EvaluateDisplayState derives the look from the timer's lock whenever it is called.
 */
namespace Hearthold.Game;

/// <summary>Offers one reaction. Any reaction, from wherever, locks every button that is showing for a moment.</summary>
public sealed class ReactionButton : CustomButton, IDisplayStateEvaluator, ICanStartCooldownTimer
{
    public required ObjectSwitcher object_switcher;
    public required LocalCooldownTimerButton cooldown_timer_button;
    public required SceneObject cooldown_timer_holder;
    public required Image icon_image;
    public required Panel back_image;
    public required Label name_text;
    public required Color locked_back, unlocked_back, icon_locked_color;

    ReactionConfig? displayed_reaction_config;

    public void SetButtonReaction(ReactionConfig config)
    {
        object_switcher.Deactivate();
        displayed_reaction_config = config;
        name_text.Text = config.reaction_name;
        icon_image.Sprite = config.button_icon;
        // Comes last so that a slot given another reaction in the middle of a cooldown takes the
        // locked colours at once.
        EvaluateDisplayState();
    }

    public void EvaluateDisplayState()
    {
        bool locked = cooldown_timer_button.GetLocked();
        GetCustomAnimator()?.SetFlag(BaseContextButton.LockedFlag, locked);
        cooldown_timer_holder.SetActive(locked);
        back_image.Color = locked ? locked_back : unlocked_back;
        icon_image.Color = locked ? icon_locked_color : Color.White;
    }

    public bool CanStartCooldownTimer() => !object_switcher.IsSecondaryObjectActive();

    public void StartCoolDown() => cooldown_timer_button.StartLocalCooldownTimerRoutine();

    public void PlayEnterAnimation(float delay) => ContextWidgets.Entrance(this).PlayEnterAnimation(delay);

    public void SetAsSecondaryObj() => object_switcher.SetAsSecondaryObj();

    protected override void OnCreate()
    {
        base.OnCreate();
        WhileAlive(GameEvents.on_click_reaction_event.Listen(StartCoolDown));
    }

    protected override void OnClick()
    {
        // Without a row, or while locked, the click raises no event, so it cannot restart the
        // cooldown.
        if (displayed_reaction_config is { } config && !cooldown_timer_button.GetLocked())
            GameEvents.on_click_reaction_event.Invoke(config.reaction_type);
    }
}
