/*
 * Drives the bell from the notification queue: a new notification brings it in, and an
 * acknowledgement either bumps the counter or, when none are left, starts a routine that plays it
 * out. The showing flag decides whether a change is a real one, and only real changes reach the
 * button's enabled state and on_show_change.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>The bell, which is on the HUD while notifications wait and says how many. It sits on the button's parent.</summary>
public sealed class NotificationButtonHandler : Component
{
    public const string SpawnTrigger = "SpawnNotification", OpenTrigger = "OpenNotification", LastTrigger = "LastNotification";

    const float leave_seconds = 0.5f;

    public required CustomButton button;
    public required Label notification_counter;

    public readonly Signal<bool> on_show_change = new();

    /// <summary>
    /// Starts true so that HideButton in OnStart takes full effect on an empty queue. With
    /// notifications already waiting, ShowButton returns early and the bell stands there without
    /// its spawn animation.
    /// </summary>
    bool showing = true;
    Routine? leaving;

    static PlayerNotificationDataProvider Notifications => PlayerNotificationDataProvider.GetObject();

    public CustomButton GetButton() => button;

    public void OnAcknowledgeNotification()
    {
        SetNotificationCount();
        if (Notifications.GetNotificationCount() > 0) Animate(OpenTrigger);
        else leaving = StartRoutine(Leave());
    }

    protected override void OnStart()
    {
        WhileAlive(Notifications.on_notification_added.Listen(OnNotificationAdded));
        if (Notifications.GetNotificationCount() > 0) ShowButton();
        else HideButton();
        // HideButton only disables the button, so the object is switched off here, without a
        // farewell.
        button.Object.SetActive(showing);
        SetNotificationCount();
    }

    void OnNotificationAdded()
    {
        TutorialPopupManager.GetObject().DisplayPopupIfAble(PopupTutorialType.Notifications);
        ShowButton();
        SetNotificationCount();
    }

    void ShowButton()
    {
        if (showing) return;
        // A departure still running would switch the object off moments after it came back.
        leaving?.Stop();
        button.Object.SetActive(true);
        SetShowing(true);
        Animate(SpawnTrigger);
    }

    void HideButton()
    {
        if (showing) SetShowing(false);
    }

    void SetShowing(bool shown)
    {
        showing = shown;
        button.SetEnabled(shown);
        on_show_change.Invoke(shown);
    }

    void SetNotificationCount() => notification_counter.Text = $"{Notifications.GetNotificationCount()}";

    void Animate(string trigger) => button.GetCustomAnimator()?.SetTrigger(trigger);

    // Once it is gone, its place belongs to the map again.
    IEnumerator Leave()
    {
        // Clearing the flag before the wait lets a notification that arrives meanwhile bring the
        // bell back.
        HideButton();
        Animate(LastTrigger);
        // The wait of 0.5 s outlasts the 0.45 s clip that shrinks the bell.
        yield return Wait.Seconds(leave_seconds);
        button.Object.SetActive(false);
    }
}
