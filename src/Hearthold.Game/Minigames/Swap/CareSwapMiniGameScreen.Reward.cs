/*
 * Shows the move count, keeps the lowest one and runs the ending of a solved puzzle.
 * PlayerWinScreen starts WinRoutine, which stores a record at once and, after a short pause,
 * clears the grid, pays the reward and opens the end panel. ReadRewardShares has to run before
 * that for configured shares to count.
 */
using System.Collections;

namespace Hearthold.Game;

// The score, and what a solved puzzle pays.
public sealed partial class CareSwapMiniGameScreen
{
    public const string LowestMovesKey = "lowest_moves_in_care_swap_minigame";

    const int least_reward = 50;

    /// <summary>Shares of the level's regeneration cap: one that is always paid, and the most that luck adds.</summary>
    float reward_pct_of_level_cap = 0.1f, reward_pct_of_level_cap_random = 0.05f;

    /// <summary>0 until a puzzle has been solved on this device.</summary>
    int lowest_moves;

    /// <summary>
    /// The present values serve as defaults, so a key missing from the configuration leaves its
    /// share unchanged.
    /// </summary>
    void ReadRewardShares()
    {
        var config = RemoteConfigDataProvider.GetObject();
        reward_pct_of_level_cap =
            config.GetValueOrDefault("care_minigame_kindness_reward_pct_of_level_cap", reward_pct_of_level_cap);
        reward_pct_of_level_cap_random =
            config.GetValueOrDefault("care_minigame_kindness_reward_pct_of_level_cap_random", reward_pct_of_level_cap_random);
    }

    void DisplayMoves()
    {
        moves_ui_holder.SetActive(true);
        moves_display.Text = $"{moves} MOVES";
        highscore_holder.SetActive(lowest_moves > 0);
        highscore_display.Text = $"BEST {lowest_moves}";
    }

    void PlayerWinScreen() => StartRoutine(WinRoutine());

    IEnumerator WinRoutine()
    {
        // Goes first, so that this button cannot close the game in the pause before the reward is
        // paid.
        close_button.Object.SetActive(false);
        // The test for 0 lets the first win count, as no move count is below 0. Equalling the
        // record stores nothing.
        if (moves < lowest_moves || lowest_moves == 0)
        {
            LocalUserMetadataProvider.GetObject().SetValue(LowestMovesKey, moves);
            lowest_moves = moves;
            DisplayMoves();
        }
        Audio.MinigameSwapTilesLast.PlayOneshot();
        Audio.MuteTheme();
        yield return Wait.Seconds(0.3f);

        ToggleGameTilesEdges(false);
        StartCloseGridAnimation();
        PlayReaction(ReactionType.Wow);
        player_avatar_animation.Play(WinClip);
        CalcKindnessReward();
        end_game_ui_holder.SetActive(true);
    }

    /// <summary>Pays at once. Claiming only shows the kindness flying home.</summary>
    void CalcKindnessReward()
    {
        float cap = KindnessResourceController.GetMaxResourceCountForLevel(PlayerXpController.GetObject().GetLevel());
        float extra = Rng.Range(0, reward_pct_of_level_cap_random * cap);
        // With shares of 0.1 and 0.05, a cap of 1000 pays from 100 to 150, with fractions dropped.
        // A cap of 300 gives 45 at most and is raised to 50.
        int kindness_reward = Math.Max(least_reward, (int)(reward_pct_of_level_cap * cap + extra));
        reward_text_display.Text = $"THE WORLD IS +{kindness_reward} KINDER";
        KindnessResourceController.GetObject().Add(kindness_reward);
    }

    void OnClickClaim()
    {
        // Empty entries are skipped but still counted, so index remains the building's place in
        // the list.
        foreach (var (index, building) in building_data_list.Index())
        {
            if (building is not null) ScreenParticleController.GetObject().OnCareMinigameClean(building, index);
        }
    }
}
