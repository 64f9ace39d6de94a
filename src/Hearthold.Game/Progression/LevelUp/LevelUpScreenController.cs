/*
 * Runs the level-up screen from ShowForLevel until the player continues. ShowForLevel fills in the
 * texts, hides the parts and starts Reveal, which switches them on again at timed steps and shows
 * the continue button last. The reveal field also marks the screen as open: it stays set when the
 * routine has run out, and OnClickContinue clears it.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>
/// Celebrates a new level, and reveals what it brings one thing at a time. Its object is active only meanwhile.
/// </summary>
public sealed class LevelUpScreenController : Component
{
    public const string EmptyClip = "LevelUpEmpty", EnterClip = "LevelUpEnter";

    public required Label title_txt, player_level_text, kindness_bonus_text;
    public required Label current_kindness_cap, current_kindness_regen, current_tick_time;
    public required ResourceInfoDisplay max_kindness_info, kindness_ticker_info;
    public required List<LevelUpNewTileDisplay> tiles_display_list;
    public required CustomButton continue_btn;
    public required Image avatar_display, avatar_color;
    public required ClipPlayer anim;
    public required SceneObject holder, kindness_obj, regen_obj, kindness_bonus_obj, tiles_holder;

    Routine? reveal;

    static AudioController Audio => AudioController.GetObject();

    /// <summary>The object must be active. A level gained while the screen is open starts it over.</summary>
    public void ShowForLevel(int player_level)
    {
        // The celebration is a toggle, flipped here and again in OnClickContinue. A second level
        // on an open screen must skip it, or it would switch the celebration off.
        if (reveal is null) ScreenParticleController.GetObject().ToggleFullScreenCelebration();
        reveal?.Stop();
        ShowPlayer(player_level);
        ShowKindness(player_level);
        // An earlier run may have left these on, and Reveal shows a part by switching it on.
        foreach (var part in (SceneObject[])[kindness_obj, regen_obj, holder, tiles_holder]) part.SetActive(false);
        reveal = StartRoutine(Reveal(player_level));
    }

    protected override void OnEnable() => WhileEnabled(continue_btn.click_event.Listen(OnClickContinue));

    void ShowPlayer(int level)
    {
        var profile = PlayerDataProvider.GetObject();
        var avatar = profile.GetAvatarSprite(profile.GetAvatarSpriteIx());
        title_txt.Markup = $"BRAVO {profile.GetPlayerName()}, YOU'VE REACHED LEVEL {level}";
        (avatar_display.Sprite, avatar_color.Sprite) = (avatar.Face, avatar.Body);
        avatar_color.Color = profile.GetAvatarColor(profile.GetAvatarColorIx());
        player_level_text.Markup = $"{level}";
    }

    /// <summary>
    /// The bonus belongs to the level passed in, while the cap and the regeneration are read as
    /// they stand at the call. A bonus of 0 hides its badge.
    /// </summary>
    void ShowKindness(int level)
    {
        int bonus = PlayerXpController.GetObject().GetResourceRewardForLevelUp(level);
        kindness_bonus_obj.SetActive(bonus > 0);
        kindness_bonus_text.Markup = $"+{bonus}";

        var ticker = PlayerResourcesTicker.GetObject();
        float cap = KindnessResourceController.GetObject().GetMaxResourceCount(), per_tick = ticker.GetCurrentAmountPerTick();
        current_tick_time.Markup = $"EVERY {ticker.GetTickTime()} SEC";
        max_kindness_info.DisplayMaxResource(cap);
        kindness_ticker_info.DisplayResourceTicker(per_tick, ticker.GetTickTime());
        current_kindness_cap.Markup = $"{cap}";
        current_kindness_regen.Markup = $"{per_tick}";
    }

    /// <summary>
    /// With four new tiles the button appears after about 3.5 seconds: 2.66 of fixed waits, 0.2 for
    /// the tray and 0.15 for each card.
    /// </summary>
    IEnumerator Reveal(int level)
    {
        Audio.LevelUpScreenEnter.PlayOneshot();
        Audio.ChangeTheme(Audio.GetSceneThemeByName("LevelUp"), fade_time: 500);
        continue_btn.Object.SetActive(false);
        // Comes before the holder is switched on, so that its content stays at alpha 0 through the
        // wait instead of flashing up ahead of its entrance.
        anim.Play(EmptyClip);
        holder.SetActive(true);
        yield return Wait.Seconds(0.3f);

        anim.Play(EnterClip);
        Audio.LevelUpAvatarEnter.PlayOneshot();
        yield return Wait.Seconds(0.16f);
        Audio.LevelUpTitleEnter.PlayOneshot();
        yield return Wait.Seconds(1);

        kindness_obj.SetActive(true);
        yield return Wait.Seconds(0.2f);
        regen_obj.SetActive(true);
        yield return Wait.Seconds(1);

        yield return RevealTiles(BuildingDataProvider.GetObject().GetBuildingTypeListForLevel(level));
        Audio.LevelUpClaimBtnEnter.PlayOneshot();
        continue_btn.Object.SetActive(true);
    }

    IEnumerator RevealTiles(IReadOnlyList<BuildingType> types)
    {
        NewTileCardLayout.SetOutPlaces(tiles_display_list, types.Count);
        Audio.LevelUpNewTilesSliderEnter.PlayOneshot();
        tiles_holder.SetActive(true);
        yield return Wait.Seconds(0.2f);

        // Zip stops at the shorter list, so types beyond the last card are not shown. Cards from
        // an earlier level are already off, because each switches itself off when the tray is
        // hidden.
        foreach (var (card, type) in tiles_display_list.Zip(types))
        {
            card.Object.SetActive(true);
            card.DisplayUnlockedTile(type);
            Audio.LevelUpNewTilesEnter.PlayOneshotLinear();
            yield return Wait.Seconds(0.15f);
        }
    }

    void OnClickContinue()
    {
        Audio.LevelUpClaimBtnPress.PlayOneshot();
        ScreenParticleController.GetObject().ToggleFullScreenCelebration();
        // Lets the next ShowForLevel count as a fresh opening and start the celebration again.
        reveal = null;
        Audio.ChangeThemeByScene();
        Object.SetActive(false);
    }
}
