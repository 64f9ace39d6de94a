/*
 * Shows the active quest step on one button with several faces: empty, a count, a tick and a
 * present. SetCurrentQuest and SetAsClaimVisual run as delayed routines that first tick off the
 * old step, then turn the button and swap its face midway. Begin keeps just one of them running.
 * UpdateQuestGoalDisplay writes the count at once and also leaves it in a field, where a routine
 * still under way finds it.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>The button of the active step: what to build and how many more, then a tick, and in the end the present.</summary>
public sealed class QuestStepDisplay : Component
{
    public const string UpdateTrigger = "Update", NewQuestTrigger = "NewQuest";

    /// <summary>How long after its trigger the button has turned edge-on, and changes its face.</summary>
    public const float TurnSeconds = 0.25f;

    const float tick_seconds = 1.25f;

    public required SceneObject claim_present, quest_counter_display, empty_quest_state, goal_counter, done_counter;
    public required TileIcon icon_render;
    public required Renderer back_render;
    public required Animator animator;
    public required Label text_counter;
    public required CustomButton quest_display_button;

    int progress_to_display;
    /// <summary>
    /// True while the empty face is up. There is then no finished step to tick off, so the routines
    /// skip the tick.
    /// </summary>
    bool waiting_for_quest;
    Routine? change;

    static AudioController Audio => AudioController.GetObject();

    public CustomButton GetButton() => quest_display_button;

    public void PlayUpdateAnimation() => animator.SetTrigger(UpdateTrigger);

    public void SetAsWaitingForQuest()
    {
        empty_quest_state.SetActive(true);
        quest_counter_display.SetActive(false);
        claim_present.SetActive(false);
        waiting_for_quest = true;
    }

    public void SetCurrentQuest(BuildingConfig building_config, int quest_goal)
    {
        // Set before the routine starts, and not passed to it, so that builds made during the
        // animation can still lower the number.
        progress_to_display = quest_goal;
        Begin(DelayVisualUpdate(building_config));
    }

    /// <summary>
    /// A count of 0 shows the tick in place of the number.
    /// </summary>
    public void UpdateQuestGoalDisplay(int quest_goal)
    {
        PlayUpdateAnimation();
        progress_to_display = quest_goal;
        text_counter.Markup = $"{quest_goal}";
        SetGoalCounter(is_done: quest_goal == 0);
    }

    public void SetAsClaimVisual() => Begin(DelayClaimVisualUpdate());

    public void SetGoalCounter(bool is_done)
    {
        goal_counter.SetActive(!is_done);
        done_counter.SetActive(is_done);
    }

    public void SetClaimCounter(bool is_done)
    {
        quest_counter_display.SetActive(!is_done);
        claim_present.SetActive(is_done);
    }

    protected override void OnCreate() => PlayUpdateAnimation();

    // A quick builder overtakes the animation, and an older one must not have the last word.
    void Begin(IEnumerator routine)
    {
        // Both changes share this one routine, so a finished line also cuts short a step that is
        // still turning in.
        change?.Stop();
        change = StartRoutine(routine);
    }

    IEnumerator TickOffStep()
    {
        // The tick sits with the count, so the present has to give way first.
        SetClaimCounter(is_done: false);
        SetGoalCounter(is_done: true);
        yield return Wait.Seconds(tick_seconds);
    }

    IEnumerator DelayVisualUpdate(BuildingConfig building_config)
    {
        // Yielding the inner routine holds this one until the tick has been seen for its 1.25
        // seconds.
        if (!waiting_for_quest) yield return TickOffStep();
        animator.SetTrigger(NewQuestTrigger);
        if (!waiting_for_quest) Audio.TilePlaced.PlayOneshot();
        // The face is changed only after this wait, when the button is edge-on and the swap does
        // not show.
        yield return Wait.Seconds(TurnSeconds);

        icon_render.Show(building_config);
        back_render.Color = building_config.button_color;
        // Read after the waits, so it includes what UpdateQuestGoalDisplay has set meanwhile.
        text_counter.Markup = $"{progress_to_display}";
        SetGoalCounter(is_done: false);
        SetClaimCounter(is_done: false);
        empty_quest_state.SetActive(false);
        // Cleared last, because the tests above rely on it. From here on, the next change ticks
        // this step off.
        waiting_for_quest = false;
    }

    IEnumerator DelayClaimVisualUpdate()
    {
        // A line that was already done when it arrived goes from the empty face straight to the
        // present.
        if (!waiting_for_quest)
        {
            Audio.GenClick.PlayOneshot();
            yield return TickOffStep();
        }
        animator.SetTrigger(NewQuestTrigger);
        Audio.ExpGain.PlayOneshot();
        yield return Wait.Seconds(TurnSeconds);

        SetClaimCounter(is_done: true);
        empty_quest_state.SetActive(false);
        text_counter.Markup = $"{progress_to_display}";
        text_counter.Object.SetActive(true);
    }
}
