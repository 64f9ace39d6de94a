/*
 * Raises a reaction for the player unless the cooldown is running. Its own reactions and those
 * raised elsewhere go through the same event, which this class also listens to, so either kind
 * starts the cooldown. That is why ForceReaction does not start it itself.
 */
namespace Hearthold.Game;

/// <summary>Reacts on the player's behalf, though never soon after another reaction.</summary>
public sealed class ForcePlayerActionManager : Component, ICanStartCooldownTimer, IDisplayStateEvaluator
{
    readonly LocalCooldownTimerButton cooldown_timer_button =
        new() { cooldown = 6, cooldown_remote_config_key = "forced_reaction_cooldown" };

    public static ForcePlayerActionManager GetObject() => Scene.Get<ForcePlayerActionManager>();

    public void ForceReaction(ReactionType type)
    {
        // A reaction asked for during the cooldown is dropped, not kept for later.
        if (!cooldown_timer_button.GetLocked()) GameEvents.on_click_reaction_event.Invoke(type);
    }

    public void StartReactionCooldownTimerCoroutine() => cooldown_timer_button.StartLocalCooldownTimerRoutine();

    public bool CanStartCooldownTimer() => true;

    /// <summary>Nothing of this lock is shown.</summary>
    public void EvaluateDisplayState() { }

    protected override void OnCreate()
    {
        Object.With(cooldown_timer_button);
        // The lock holds back only ForceReaction; others can still raise the event meanwhile.
        WhileAlive(GameEvents.on_click_reaction_event.Listen(StartReactionCooldownTimerCoroutine));
    }
}
