using System.Collections;

namespace Hearthold.Game;

/// <summary>Stands in for the step while there is no line. A press shows for a few seconds how long the wait is.</summary>
public sealed class QuestCooldownTimerDisplayButton : CustomButton
{
    const int display_for_sec = 6;

    public required Label timer_display;
    public required SceneObject timer_display_holder;

    bool can_start_timer;

    // Hours in all, not within a day, or a wait of a day and more would read as minutes.
    public static string Format(long seconds) => seconds < 3600
        ? $"{seconds / 60:00}M {seconds % 60:00}S"
        : $"{seconds / 3600:0}H {seconds / 60 % 60:00}M";

    protected override void OnEnable()
    {
        base.OnEnable();
        can_start_timer = true;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        can_start_timer = false;
        timer_display_holder.SetActive(false);
        base.OnDisable();
    }

    protected override void OnClick()
    {
        GetCustomAnimator()?.SetTrigger(QuestStepDisplay.UpdateTrigger);
        if (can_start_timer) StartRoutine(UpdateCooldownDisplay());
    }

    IEnumerator UpdateCooldownDisplay()
    {
        var quests = QuestDataProvider.GetObject();
        can_start_timer = false;
        while (!quests.Initialized()) yield return null;

        timer_display_holder.SetActive(true);
        for (int second = 0; second < display_for_sec; second++)
        {
            timer_display.Text = Format((long)quests.GetCurrentQuestCooldown());
            yield return Wait.Seconds(1);
        }
        timer_display_holder.SetActive(false);
        can_start_timer = true;
    }
}
