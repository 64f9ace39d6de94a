namespace Hearthold.Game;

/// <summary>Reacts on the player's behalf, though never soon after another reaction.</summary>
public sealed class ForcePlayerActionManager : Component
{
    readonly LocalCooldownTimerButton cooldown_timer_button =
        new() { cooldown = 6, cooldown_remote_config_key = "forced_reaction_cooldown" };

    public static ForcePlayerActionManager GetObject() => Scene.Get<ForcePlayerActionManager>();

    public void ForceReaction(ReactionType type)
    {
        if (!cooldown_timer_button.GetLocked()) GameEvents.on_click_reaction_event.Invoke(type);
    }

    protected override void OnCreate()
    {
        Object.With(cooldown_timer_button);
        WhileAlive(GameEvents.on_click_reaction_event.Listen(cooldown_timer_button.StartLocalCooldownTimerRoutine));
    }
}
