/*
 * Turns a click into a game event that asks for helpers, guarded by a local cooldown.
 * EvaluateDisplayState derives the whole look from the cooldown's lock, and a short message
 * confirms each click. On a server without a webhook the button switches itself off when enabled.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>
/// Asks the server to call for helpers in the community's chat, where the server can, and then rests for a while.
/// </summary>
public sealed class DiscordWebhookButton : CustomButton, ICanStartCooldownTimer, IDisplayStateEvaluator
{
    public const string LockedFlag = "Locked";

    public required LocalCooldownTimerButton cooldown_timer_button;
    public required Color back_locked_color, back_unlocked_color;
    public required Sprite locked_sprite, unlocked_sprite;
    public required Image icon_renderer;
    public required Renderer back_renderer;
    public required SceneObject timer_obj, feedback_info;

    /// <summary>In seconds.</summary>
    public int feedback_message_timer = 3;

    public bool CanStartCooldownTimer() => true;

    /// <summary>
    /// Everything is set from the current lock, so repeated calls do no harm, except that a message
    /// still on show is closed.
    /// </summary>
    public void EvaluateDisplayState()
    {
        bool locked = cooldown_timer_button.GetLocked();
        timer_obj.SetActive(locked);
        feedback_info.SetActive(false);
        icon_renderer.Sprite = locked ? locked_sprite : unlocked_sprite;
        back_renderer.Color = locked ? back_locked_color : back_unlocked_color;
        GetCustomAnimator()?.SetFlag(LockedFlag, locked);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (ServerMetadataProvider.GetObject().GetServerMetadata().has_webhook) EvaluateDisplayState();
        else Object.SetActive(false);
    }

    protected override void OnClick()
    {
        // While locked, a click neither restarts the cooldown nor sends the event.
        if (!cooldown_timer_button.GetLocked())
        {
            cooldown_timer_button.StartLocalCooldownTimerRoutine();
            GameEvents.on_click_send_discord_webhook_message.Invoke();
        }
        // Outside the lock test, so a click during the cooldown is answered too. The check keeps
        // two routines from timing the same message.
        if (!feedback_info.ActiveSelf) StartRoutine(ShowFeedback());
    }

    IEnumerator ShowFeedback()
    {
        feedback_info.SetActive(true);
        yield return Wait.Seconds(feedback_message_timer);
        feedback_info.SetActive(false);
    }
}
