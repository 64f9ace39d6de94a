/*
 * Shows a character as one of two objects, the sleeper or the waking figure, and passes taps on to
 * its speech bubble. On enabling, a routine waits for the area data and then has EvaluateState
 * choose the object; after a claim, the same choice is made again half a second later. A tap on
 * the waking character makes it hop, starts a line and starts the cooldown.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>A character on the map: asleep in the gloom until this player claims it, and talkative from then on.</summary>
public sealed class NPCBuildingDisplay : BaseBuildingDisplay, ICanStartCooldownTimer, IDisplayStateEvaluator
{
    public const string ClickTrigger = "OnClick";

    // By then the unlock screen hides the map.
    const float seconds_to_wake = 0.5f;

    public required NPCTemplate template;
    public required SceneObject waiting_to_unlock_obj, npc_obj;
    public required NPCDialogController npc_dialog_controller;
    public required Animator character_animator;
    public required LocalCooldownTimerButton local_cooldown_timer;

    public NPCType npc_type => template.npc_type;

    static NPCAreaDataProvider Areas => NPCAreaDataProvider.GetObject();

    public bool IsUnlocked() => npc_type == NPCType.Ghost || Areas.GetNpcIsClaimed(npc_type);

    public void EvaluateState()
    {
        bool unlocked = IsUnlocked();
        npc_obj.SetActive(unlocked);
        waiting_to_unlock_obj.SetActive(!unlocked);
    }

    public void OnClickNPC()
    {
        // Without the second test, a tap would cut off the line being typed, as PrintNPCDialog
        // stops the routine that is running.
        if (local_cooldown_timer.GetLocked() || npc_dialog_controller.IsPrinting()) return;

        character_animator.SetTrigger(ClickTrigger);
        npc_dialog_controller.OnClickNPC();
        local_cooldown_timer.StartLocalCooldownTimerRoutine();
    }

    /// <summary>Claims the character, whether or not its area is done.</summary>
    public void OnClickUnlockNPC()
    {
        // The claim has to be written before the wait ends, since EvaluateState reads it back
        // through IsUnlocked.
        Areas.SetNpcAsClaimed(npc_type);
        StartRoutine(DelayedEvaluateState(seconds_to_wake));
    }

    public void UpdateNPCTextList() => npc_dialog_controller.SetTextList(
        template.npc_text_list, character_animator, template.speak_audio_type,
        template.print_speed, template.screen_time, template.random_audio);

    public bool CanStartCooldownTimer() => !npc_dialog_controller.IsPrinting();

    public void EvaluateDisplayState() { }

    protected override void OnCreate()
    {
        UpdateNPCTextList();
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(EvaluateStateWhenReady());
    }

    IEnumerator EvaluateStateWhenReady()
    {
        // Until the provider is found and filled, the look from Build stays: the Ghost awake, the
        // others asleep. A provider that is not found counts as not ready.
        yield return Wait.Until(() => Scene.Find<NPCAreaDataProvider>()?.Initialized() ?? false);
        EvaluateState();
    }

    IEnumerator DelayedEvaluateState(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EvaluateState();
    }
}
