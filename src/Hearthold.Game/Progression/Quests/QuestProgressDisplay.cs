/*
 * Shows on a sliding card how far the quest line has come. SetQuestProgression must come first, as
 * it stores the step count that the bar is measured against. NextQuestProgression then slides the
 * card out and redraws it after a delay, while DisplayQuestComplete fills the bar and closes the
 * card at once.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>The card that slides out beside the step for a while. Its bar counts steps, not builds.</summary>
public sealed class QuestProgressDisplay : Component
{
    public const string EnterTrigger = "Enter", UpdateTrigger = "Update", CloseTrigger = "Close", EnterClip = "QuestLineEnter";

    const float seconds_to_update = 0.85f;

    public required Animator animator;
    public required Panel progression_fill;
    public required SceneObject bronze_present;
    public required Label description_box, quest_counter;

    /// <summary>Holds <see cref="quest_counter"/>, and comes and goes with it.</summary>
    public required SceneObject counter_badge;
    public int max_quest_line_count;

    Routine? update;

    public void SetQuestProgression(int quest_line_count, string description)
    {
        DisplayCorrectPresent();
        description_box.Text = description;
        max_quest_line_count = quest_line_count;
        UpdateQuestProgression(0);
    }

    public void NextQuestProgression(int quest_line_progression)
    {
        // An older redraw still waiting would otherwise put its own, earlier step on the bar.
        update?.Stop();
        update = StartRoutine(DelayVisualUpdate(quest_line_progression));
    }

    public void UpdateQuestProgression(int quest_line_progression)
    {
        int steps_left = max_quest_line_count - quest_line_progression;
        // With 1 of 4 steps done the bar is at 0.25 and the counter says 3. When no steps are
        // left, or the line has none, the fill is 1 and nothing is divided by zero.
        progression_fill.Fill = steps_left > 0 ? (float)quest_line_progression / max_quest_line_count : 1;
        quest_counter.Markup = $"{steps_left}";
        counter_badge.SetActive(steps_left > 0);
    }

    public void DisplayQuestComplete()
    {
        // A redraw left pending would pull the full bar back.
        update?.Stop();
        UpdateQuestProgression(max_quest_line_count);
        CloseDisplayAnim();
    }

    public void ShowProgressionAnimation()
    {
        // Skipped during the entry clip, so the card does not enter a second time.
        if (animator.StateName() != EnterClip) animator.SetTrigger(EnterTrigger);
    }

    public void CloseDisplayAnim() => animator.SetTrigger(CloseTrigger);

    public void DisplayCorrectPresent() => bronze_present.SetActive(true);

    IEnumerator DelayVisualUpdate(int step)
    {
        animator.SetTrigger(EnterTrigger);
        yield return Wait.Seconds(seconds_to_update);
        animator.SetTrigger(UpdateTrigger);
        UpdateQuestProgression(step);
    }
}
