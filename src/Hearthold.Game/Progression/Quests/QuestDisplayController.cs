/*
 * Links the quest data to the step button, the progress card, the cooldown and unlock buttons and
 * the prize screen. DelayedStart waits for its services, then either offers the unlock button or
 * begins listening to the quest signals at once. A new line is drawn by DisplayQuestLine and a
 * counted build goes to OnQuestUpdate; both use OnStepChanged to choose between the next step and
 * the finished line. Pressing the button on a finished line claims it and puts the widget back to
 * waiting until another line arrives.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>Drives the quest widget, which is locked, waiting for a line, showing a step, or offering the prize.</summary>
public sealed class QuestDisplayController : Component
{
    public required QuestStepDisplay quest_step_display;
    public required QuestProgressDisplay quest_progress_display;
    public required QuestCooldownTimerDisplayButton quest_cooldown_display_button;
    public required CustomButton unlock_quest_button;
    public required QuestPrizeScreen quest_prize_screen;
    /// <summary>
    /// OnQuestUpdate compares the line's active step with this to tell a finished step from
    /// progress within one.
    /// </summary>
    public int current_displayed_step;

    /// <summary>
    /// The first says whether quests are unlocked. The second is true from the end of a line until
    /// the press that claims it, and is what keeps the prize from being paid twice.
    /// </summary>
    bool claimed_present, waiting_for_claim;

    static QuestDataProvider Quests => QuestDataProvider.GetObject();
    static TutorialPopupManager Popups => TutorialPopupManager.GetObject();
    static AudioController Audio => AudioController.GetObject();

    public List<CustomButton> GetAllButtons() =>
        [quest_step_display.GetButton(), unlock_quest_button, quest_cooldown_display_button];

    public void StartShowProgression() => StartRoutine(ShowProgression(first_opening: false));

    public void DisableAllButtons()
    {
        quest_step_display.Object.SetActive(false);
        unlock_quest_button.Object.SetActive(false);
    }

    /// <summary>
    /// The waiting face is set first so that the first step appears without ticking off a step that
    /// was never shown. DisplayQuestLine then replaces it if there is a line.
    /// </summary>
    public void UpdateQuestDisplayToCurrentStatus()
    {
        quest_step_display.SetAsWaitingForQuest();
        DisplayQuestLine();
    }

    protected override void OnStart()
    {
        WhileAlive(quest_step_display.GetButton().click_event.Listen(OnClickCurrentQuestDisplay));
        StartRoutine(DelayedStart());
    }

    IEnumerator DelayedStart()
    {
        yield return Wait.Until(() => Audio.Initialized() && Quests.Initialized() && Popups.Initialized());
        claimed_present = Popups.IsTutorialDone(PopupTutorialType.Quest);
        SetButtonsBasedOnUnlocked();
        if (claimed_present)
        {
            WhileAlive(GameEvents.on_ready_to_play.Listen(ShowProgressionAtStart));
            ActivateQuestDisplayAfterFetchingQuest();
        }
        else WhileAlive(unlock_quest_button.click_event.Listen(OnClickUnlockQuestButton));
    }

    void OnClickUnlockQuestButton()
    {
        // The listener outlives the first press. Without this test a second one would subscribe to
        // the quest signals again, and each build would be handled twice.
        if (claimed_present) return;
        claimed_present = true;
        Popups.DisplayPopupIfAble(PopupTutorialType.Quest, ignore_popup_cooldown: true);
        ActivateQuestDisplayAfterFetchingQuest();
    }

    void ActivateQuestDisplayAfterFetchingQuest()
    {
        // Nothing was listening until now, so the update at the end picks up a line that came
        // earlier.
        WhileAlive(Quests.on_quest_progress_update.Listen(OnQuestUpdate));
        WhileAlive(Quests.on_new_quest_received.Listen(DisplayQuestLine));
        UpdateQuestDisplayToCurrentStatus();
    }

    void SetButtonsBasedOnUnlocked()
    {
        quest_step_display.Object.SetActive(claimed_present);
        unlock_quest_button.Object.SetActive(!claimed_present);
        quest_cooldown_display_button.Object.SetActive(false);
    }

    void WaitingForQuest()
    {
        DisableAllButtons();
        quest_cooldown_display_button.Object.SetActive(true);
        // The button is out of sight by now, but its state still matters: the next line's first
        // step then skips the tick.
        quest_step_display.SetAsWaitingForQuest();
    }

    void DisplayQuestLine()
    {
        // Cleared for the new line, and set again through OnStepChanged if that line is already
        // done.
        waiting_for_claim = false;
        if (Quests.GetActiveQuest() is not { } line)
        {
            WaitingForQuest();
            return;
        }

        // Undoes WaitingForQuest by bringing back the step button and hiding the cooldown button.
        SetButtonsBasedOnUnlocked();
        // Stores the step count and empties the bar, so it must come before OnStepChanged, which
        // moves the bar on from there.
        quest_progress_display.SetQuestProgression(Quests.GetCurrentQuestLinesSteps(), Quests.GetQuestLineDescription());
        OnStepChanged(line);
        // OnStepChanged has just set the step's full amount. A line can arrive part built, so this
        // puts in what is left: 3 for a goal of 5 with 2 built. The delayed animation then shows
        // that number too.
        if (!line.IsDone()) quest_step_display.UpdateQuestGoalDisplay(line.GetInStepProgressLeft());
    }

    void OnQuestUpdate()
    {
        var line = Quests.GetActiveQuest()!;
        // A build that ends a step goes straight to the change of step, where the tick is shown,
        // and skips the poke sound and the count.
        if (line.GetActiveStepIx() != current_displayed_step)
        {
            OnStepChanged(line);
            return;
        }
        Audio.LevelUpAvatarPoke.PlayOneshot();
        quest_step_display.UpdateQuestGoalDisplay(line.GetInStepProgressLeft());
    }

    void OnStepChanged(QuestLineDataWithProgress line)
    {
        current_displayed_step = line.GetActiveStepIx();
        if (line.IsDone()) OnQuestLineComplete();
        else DisplayCurrentStepInQuest();
    }

    void DisplayCurrentStepInQuest()
    {
        var config = BuildingDataProvider.GetObject().GetBuildingConfig(Quests.GetCurrentStepBuildingType());
        quest_step_display.SetCurrentQuest(config, Quests.GetCurrentStepGoal());
        quest_progress_display.NextQuestProgression(current_displayed_step);
    }

    void OnQuestLineComplete()
    {
        quest_step_display.SetAsClaimVisual();
        quest_progress_display.DisplayQuestComplete();
        waiting_for_claim = true;
    }

    void OnClickCurrentQuestDisplay()
    {
        quest_step_display.PlayUpdateAnimation();
        // The claimed line stays in the provider and is still done, so another press before the
        // next line matches neither branch.
        if (waiting_for_claim)
        {
            Quests.ClaimQuestReward();
            quest_prize_screen.Object.SetActive(true);
            waiting_for_claim = false;
            WaitingForQuest();
        }
        else if (Quests.GetActiveQuest()?.IsDone() == false)
        {
            Audio.GenClick.PlayOneshot();
            // Besides opening the progress card, a press on an unfinished step selects its
            // building for quick build.
            QuickBuildDataProvider.GetObject().SetQuickBuild(Quests.GetCurrentStepBuildingType());
            StartShowProgression();
        }
    }

    void ShowProgressionAtStart()
    {
        if (Quests.HasActiveQuest()) StartRoutine(ShowProgression(first_opening: true));
    }

    IEnumerator ShowProgression(bool first_opening)
    {
        if (first_opening) yield return Wait.Seconds(1);
        // Tested after the pause, since the line may have been finished during that second.
        if (Quests.GetActiveQuest()?.IsDone() == false) quest_progress_display.ShowProgressionAnimation();
    }
}
