/*
 * Ties a cue or two to the visibility of an object. OnCreate acquires the players for the types
 * that are set, OnEnable starts the timed sequence, and OnDisable ends it. The loop player is
 * shared by cue, so hiding this object also stops the loop for others that use it.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>Plays an entry sound whenever its object is shown, and a moment later a loop that lasts until it is hidden.</summary>
public sealed class PlayAudioOnEnable : Component
{
    const float cooldown_ms = 10;

    public AudioSourceType audio_enter_type = AudioSourceType.None;
    public AudioSourceType audio_loop_type = AudioSourceType.None;
    public float play_loop_after_sec = 1;

    AudioPoolPlayer? audio_enter_player;
    AudioLoopPlayer? audio_loop_player;
    Routine? playing;

    protected override void OnCreate()
    {
        var audio_controller = AudioController.GetObject();
        if (audio_enter_type != AudioSourceType.None)
            audio_enter_player = audio_controller.AcquireAudioPoolPlayer(audio_enter_type, cooldown_ms);
        if (audio_loop_type != AudioSourceType.None)
            audio_loop_player = audio_controller.AcquireAudioLoopPlayer(audio_loop_type);
    }

    protected override void OnEnable() => playing = StartRoutine(PlayAudio());

    protected override void OnDisable()
    {
        // Stops the sequence too, or an object hidden during the wait would start its loop while
        // out of sight.
        playing?.Stop();
        audio_loop_player?.Stop();
    }

    IEnumerator PlayAudio()
    {
        yield return Wait.FixedStep;
        audio_enter_player?.PlayOneshot();
        yield return Wait.Seconds(play_loop_after_sec);
        audio_loop_player?.Play();
    }
}
