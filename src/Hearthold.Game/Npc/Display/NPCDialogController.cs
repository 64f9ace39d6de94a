using System.Collections;

namespace Hearthold.Game;

/// <summary>A character's speech bubble: it types a line, holds it for a while and goes.</summary>
public sealed class NPCDialogController : Component
{
    public const string SpeakingFlag = "Speaking";
    public const float VoiceCooldownMs = 150;

    const float seconds_to_fall_silent = 0.25f;

    public required SceneObject npc_tile_center;
    public required Label dialog_box;

    /// <summary>Holds the whole line unseen, so that the bubble has its size from the first letter.</summary>
    public required Label spacer;

    readonly List<string> displayed_text_list = [];
    List<string> npc_text_list = [];
    float print_speed = NPCTemplate.DefaultPrintSpeed, screen_time = NPCTemplate.DefaultScreenTime;
    AudioSourceType audio_source_type = AudioSourceType.NpcUnlockScreenText;
    bool random_audio;
    Animator? character_animator;
    AudioPoolPlayer? npc_speak_audio;
    Routine? print_routine;

    /// <param name="text_list">Its first line is the introduction, which is never said here.</param>
    public void SetTextList(
        IEnumerable<string> text_list, Animator animator, AudioSourceType voice, float seconds_a_letter, float seconds_shown,
        bool random)
    {
        npc_text_list = [.. text_list.Skip(1)];
        (character_animator, audio_source_type, random_audio) = (animator, voice, random);
        (print_speed, screen_time) = (seconds_a_letter, seconds_shown);
        npc_speak_audio = AudioController.IfReady()?.AcquireAudioPoolPlayer(audio_source_type, VoiceCooldownMs);
    }

    /// <summary>From the first letter until the bubble has gone.</summary>
    public bool IsPrinting() => print_routine is { IsRunning: true };

    /// <summary>Says a line. None comes twice before half of them have been said.</summary>
    public void OnClickNPC()
    {
        if (npc_text_list.Count == 0) return;

        // With repeated lines, every one may have been said before the half is reached.
        if (npc_text_list.All(displayed_text_list.Contains)) displayed_text_list.Clear();
        string line = Rng.Pick(npc_text_list.FindAll(each => !displayed_text_list.Contains(each)));

        npc_tile_center.SetActive(true);
        PrintNPCDialog(line);
        displayed_text_list.Add(line);
        if (displayed_text_list.Count >= npc_text_list.Count / 2) displayed_text_list.Clear();
    }

    public void PrintNPCDialog(string text)
    {
        print_routine?.Stop();
        dialog_box.Text = "";
        spacer.Text = SpokenLetter.WholeLine(text);
        print_routine = StartRoutine(Print(text));
    }

    public void PlaySpeakAudio()
    {
        if (random_audio) npc_speak_audio?.PlayOneshot();
        else npc_speak_audio?.PlayOneshotLinear();
    }

    protected override void OnCreate() => npc_tile_center.SetActive(false);

    protected override void OnDisable() => character_animator?.SetFlag(SpeakingFlag, false);

    IEnumerator Print(string current_text)
    {
        character_animator?.SetFlag(SpeakingFlag, true);
        foreach (var letter in SpokenLetter.Of(current_text))
        {
            if (letter.FollowsSpace || letter.StartsEllipsis) PlaySpeakAudio();
            AudioController.IfReady()?.TextPrint.PlayOneshot();
            dialog_box.Text = letter.Shown;
            yield return Wait.Seconds(print_speed);
        }
        yield return Wait.Seconds(seconds_to_fall_silent);
        character_animator?.SetFlag(SpeakingFlag, false);

        yield return Wait.Seconds(screen_time);
        dialog_box.Text = "";
        npc_tile_center.SetActive(false);
    }
}
