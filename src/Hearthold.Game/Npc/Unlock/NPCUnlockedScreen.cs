/*
 * Plays the celebration for one character, from darkness to the claim button. Activate stores the
 * type and switches the object on; OnEnable then clears what an earlier showing left behind,
 * settles the emblem and starts Reveal. Reveal runs the timeline and starts Type beside it, so the
 * greeting is typed while tiles and avatar appear. The claim button hides the screen, and
 * OnDisable brings back the scene's music.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>The gloom lifts from a character, who says hello and hands over its tiles. The claim is not written here.</summary>
public sealed class NPCUnlockedScreen : Component
{
    public const string ResetTrigger = "Reset", RevealTrigger = "Reveal";

    const string dark_words = "...I...feel...better", theme_name = "Npc_Unlock_Screen_Reveal";
    const float dark_seconds = 2, seconds_to_tiles = 1, seconds_to_avatar = 0.2f;
    const float seconds_a_card = 0.15f, seconds_a_letter = 0.035f;
    const float theme_fade_ms = 500, voice_volume = 0.85f;

    public required Image npc_renderer;
    public required Label name_text, npc_intro_text;

    /// <summary>Holds the whole introduction unseen, so that the typed letters stay where they are.</summary>
    public required Label intro_spacer;

    /// <summary>Takes the character's colour.</summary>
    public required Renderer daylight;
    public required Animator animator, character_animator;
    public required SceneObject tiles_holder, player_avatar_display;
    public required List<LevelUpNewTileDisplay> tiles_display_list;
    public required EmblemDisplay emblem_controller;
    public required CustomButton claim_prize_btn;

    NPCType npc_type = NPCType.Ghost;
    AudioPoolPlayer? npc_speak_audio;

    static AudioController Audio => AudioController.GetObject();

    public static NPCUnlockedScreen GetObject() => Scene.Get<NPCUnlockedScreen>();

    /// <summary>
    /// The type must be set before the object is switched on, because OnEnable reads it.
    /// </summary>
    public void Activate(NPCType type)
    {
        npc_type = type;
        Object.SetActive(true);
    }

    /// <summary>
    /// The cooldown given to the voice in OnEnable is 150 milliseconds, longer than the 35 that a
    /// letter takes.
    /// </summary>
    public void PlaySpeakAudio() => npc_speak_audio?.PlayOneshotLinear(voice_volume);

    protected override void OnEnable()
    {
        WhileEnabled(claim_prize_btn.click_event.Listen(OnClickClaimPrize));
        Audio.MuteTheme();
        // The same screen serves one character after another, so what the last showing revealed
        // has to be hidden again.
        player_avatar_display.SetActive(false);
        tiles_holder.SetActive(false);
        claim_prize_btn.Object.SetActive(false);
        tiles_display_list.ForEach(card => card.Object.SetActive(false));

        var characters = NPCDataProvider.GetObject();
        var npc_config = characters.GetNPCConfig(npc_type);
        npc_speak_audio = Audio.AcquireAudioPoolPlayer(VoiceOf(npc_config), NPCDialogController.VoiceCooldownMs);

        // Read this once: help that comes after the claim earns no emblem.
        bool has_player_joined_npc = NPCAreaDataProvider.GetObject().GetHasJoinedNpc(npc_type);
        // The answer is also passed to Reveal, so that the avatar with the emblem appears only if
        // the emblem was unlocked here.
        if (has_player_joined_npc)
        {
            EmblemDataProvider.GetObject().UnlockEmblem(npc_config.emblem_type);
            emblem_controller.SetEmblem(npc_config.emblem_type);
        }

        npc_intro_text.Text = intro_spacer.Text = dark_words;
        name_text.Text = "";
        Audio.NpcUnlockScreenDarkEnter.PlayOneshot();
        // The Ghost stands in during the dark part, so that the character stays a surprise until
        // Reveal changes the sprite.
        npc_renderer.Sprite = characters.GetNPCConfig(NPCType.Ghost).npc_sprite;
        // After an earlier showing the animator may still be in its revealed state, and this leads
        // it back to the dark one.
        animator.SetTrigger(ResetTrigger);
        StartRoutine(Reveal(npc_config, has_player_joined_npc));
    }

    protected override void OnDisable()
    {
        // The music was muted or replaced while the screen was up. When the scene itself is
        // ending, no theme is started again.
        if (!Scene.IsEnding) Audio.ChangeThemeByScene();
    }

    /// <summary>
    /// The whale has a voice of its own for this screen; other voices are the same as on the map.
    /// </summary>
    static AudioSourceType VoiceOf(NPCConfig npc_config) => npc_config.npc_display_obj.speak_audio_type switch
    {
        AudioSourceType.NpcCharectersVocalsWhale => AudioSourceType.NpcCharectersVocalsWhaleUnlockscreen,
        var voice => voice,
    };

    void OnClickClaimPrize()
    {
        Audio.LevelUpClaimBtnPress.PlayOneshot();
        // Switching the object off also runs OnDisable, which restores the theme.
        Object.SetActive(false);
    }

    /// <summary>
    /// The waits add up: with three tiles, the claim button comes after 2 + 1 + 0.2 + 3 × 0.15 =
    /// 3.65 seconds. A greeting of 100 letters takes 3.5 seconds from the reveal, so it may still
    /// be typing by then.
    /// </summary>
    IEnumerator Reveal(NPCConfig npc_config, bool has_player_joined_npc)
    {
        yield return Wait.Seconds(dark_seconds);
        Audio.NpcUnlockScreenReveal.PlayOneshot();
        Audio.ChangeTheme(Audio.GetSceneThemeByName(theme_name), theme_fade_ms);
        npc_renderer.Sprite = npc_config.npc_sprite;
        name_text.Text = npc_config.building_name;
        daylight.Color = npc_config.button_color;
        animator.SetTrigger(RevealTrigger);
        StartRoutine(Type(npc_config.GetIntroText()));

        var tiles = BuildingDataProvider.GetObject().GetBuildingTypeListForNPCType(npc_type);
        NewTileCardLayout.SetOutPlaces(tiles_display_list, tiles.Count);

        yield return Wait.Seconds(seconds_to_tiles);
        tiles_holder.SetActive(true);

        yield return Wait.Seconds(seconds_to_avatar);
        player_avatar_display.SetActive(has_player_joined_npc);
        // Zip stops at the shorter list, so tiles beyond the number of cards are not shown.
        foreach (var (card, tile) in tiles_display_list.Zip(tiles))
        {
            card.Object.SetActive(true);
            card.DisplayUnlockedTile(tile);
            Audio.LevelUpNewTilesEnter.PlayOneshotLinear();
            yield return Wait.Seconds(seconds_a_card);
        }
        claim_prize_btn.Object.SetActive(true);
    }

    /// <summary>
    /// An empty greeting takes no steps: the text stays blank and the speaking flag is cleared at
    /// once.
    /// </summary>
    IEnumerator Type(string intro)
    {
        npc_intro_text.Text = "";
        intro_spacer.Text = SpokenLetter.WholeLine(intro);
        character_animator.SetFlag(NPCDialogController.SpeakingFlag, true);
        foreach (var letter in SpokenLetter.Of(intro))
        {
            // The voice sounds at the start of a word, except for a word right after a line break.
            // In "Hi/r/nyou there" it sounds at H and t but not at y. A space right after a break
            // does sound.
            if (letter.FollowsBreak ? letter.Shown.EndsWith(' ') : letter.FollowsSpace) PlaySpeakAudio();
            npc_intro_text.Text = letter.Shown;
            yield return Wait.Seconds(seconds_a_letter);
        }
        character_animator.SetFlag(NPCDialogController.SpeakingFlag, false);
    }
}
