/*
 * Plays one reaction at a time on an avatar, with its bubble in place of the name and its sound
 * only while the avatar is in view. React runs as a routine that sets all this up and waits.
 * StopReaction undoes it when the time is up, when another reaction starts or when the avatar is
 * disabled.
 */
using System.Collections;

namespace Hearthold.Game;

public partial class OnMapAvatarDisplay
{
    public const float ReactionSeconds = 3;
    public const int ReactionLayer = 1;

    const float reaction_sound_cooldown_ms = 10;

    Routine? active_reaction_coroutine;

    public void SetReactionDataAndStartPlaying(ReactionType type)
    {
        StopReaction();
        if (Object.ActiveInHierarchy)
            active_reaction_coroutine = StartRoutine(React(ReactionDataProvider.GetReactionConfig(type)));
    }

    IEnumerator React(ReactionConfig reaction)
    {
        rig.reaction_sprite.Sprite = reaction.button_icon;
        rig.player_info.Object.SetActive(false);
        rig.reaction_holder.SetActive(true);
        if (in_camera)
            AudioController.GetObject().AcquireAudioPoolPlayer(reaction.reaction_audio_type, reaction_sound_cooldown_ms)
                .PlayOneshot();
        rig.animator.Play(reaction.animation_type.ToString(), ReactionLayer);

        yield return Wait.Seconds(ReactionSeconds);
        StopReaction();
    }

    void StopReaction()
    {
        // With nothing playing, the name must be left as it is.
        if (active_reaction_coroutine is null) return;
        active_reaction_coroutine.Stop();
        active_reaction_coroutine = null;
        rig.reaction_holder.SetActive(false);
        // The local player and the scripted walkers go without a name, so theirs is not brought
        // back.
        rig.player_info.Object.SetActive(!is_local_player && !is_npc);
    }
}
