/*
 * Keeps the player's experience as one saved number and works out the level by counting the
 * thresholds it has reached. The level and its two bounds are cached in fields that only
 * UpdateLevelAndThresholds refreshes, once after loading and again in every Add, whereas GetAmount
 * asks the serializer each time. Within Add the level signal comes before the experience signal,
 * so a listener to the latter already sees the new level.
 */
namespace Hearthold.Game;

/// <summary>The player's experience, and the level that follows from it.</summary>
public sealed class PlayerXpController : AsyncInitialized
{
    const int default_levelup_resource_bonus = 200;

    /// <summary>From level 2 on.</summary>
    static readonly int[] level_up_rewards = [100, 150, 150, 150, 200, 200];

    /// <summary>The experience at which each level above the first begins, ascending.</summary>
    public int[] player_level_thresholds = [100, 200, 400, 600, 800, 1000, 1200, 1600, 2000];

    readonly DataSerializer<int> data_serializer = GetDataSerializer();
    int level, level_start_threshold, level_end_threshold;

    /// <summary>Raised after every addition.</summary>
    public static Signal player_xp_changed_event => App.Current.State<Events>().xp_changed;

    /// <summary>Raised once however many levels were gained, and once when the stored level has been loaded.</summary>
    public static Signal player_level_changed_event => App.Current.State<Events>().level_changed;

    public static PlayerXpController GetObject() => Scene.Get<PlayerXpController>();

    public static DataSerializer<int> GetDataSerializer() => new("player_xp", version: 1);

    public int GetAmount() => data_serializer.Load();

    /// <summary>0 until the experience has been loaded.</summary>
    public int GetLevel() => level;

    public int GetLevelStartThreshold() => level_start_threshold;

    /// <summary>At the top level, the experience itself.</summary>
    public int GetLevelEndThreshold() => level_end_threshold;

    /// <summary>
    /// Nine thresholds make ten levels, since level 1 needs none.
    /// </summary>
    public int GetMaxLevel() => player_level_thresholds.Length + 1;

    public bool IsPlayerMaxLevel() => level >= GetMaxLevel();

    /// <summary>
    /// The table starts at level 2, hence the shift by 2: level 2 gives 100 and level 7 gives the
    /// last entry, 200. Level 8 and up, or anything below 2, takes the default.
    /// </summary>
    public int GetResourceRewardForLevelUp(int new_level) =>
        new_level >= 2 && new_level - 2 < level_up_rewards.Length
            ? level_up_rewards[new_level - 2]
            : default_levelup_resource_bonus;

    public void Add(int amount)
    {
        // The sum is made in long so that a huge amount cannot overflow, then capped at the last
        // threshold: 1950 plus 100 is stored as 2000. UpdateLevelAndThresholds reads the amount
        // back, so the save must come first.
        data_serializer.SaveAsTask((int)Math.Min((long)GetAmount() + amount, player_level_thresholds[^1]));
        UpdateLevelAndThresholds();
        player_xp_changed_event.Invoke();
    }

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject()];

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        data_serializer.Load();
        // The level signal is raised from the update below, so the switch to the main thread has
        // to come before it.
        await MainThread.Switch();
        UpdateLevelAndThresholds();
    }

    void UpdateLevelAndThresholds()
    {
        int prev_level = level;
        level = GetCurrentLevelAndThresholds(out level_start_threshold, out level_end_threshold);
        // The field starts at 0 and a computed level is at least 1, so the first load raises this
        // even for a new player.
        if (level != prev_level) player_level_changed_event.Invoke();
    }

    int GetCurrentLevelAndThresholds(out int level_start, out int level_end)
    {
        int xp = GetAmount();
        // The count doubles as an index, which holds only while the thresholds ascend. At 250
        // experience two are passed, so the level is 3 and runs from 200 to 400. At 2000 all nine
        // are passed, giving level 10 with both bounds at 2000.
        int passed = player_level_thresholds.Count(threshold => xp >= threshold);
        level_start = passed == 0 ? 0 : player_level_thresholds[passed - 1];
        level_end = passed == player_level_thresholds.Length ? xp : player_level_thresholds[passed];
        return passed + 1;
    }

    sealed class Events
    {
        public readonly Signal xp_changed = new(), level_changed = new();
    }
}
