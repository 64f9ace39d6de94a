/*
 * Counts builds and joins in the stored metadata, logs certain milestones, and rewards level-ups.
 * The two analytics methods pair CountUpTo, which goes on returning true after the goal, with
 * LogOnce, whose stored flag keeps the event from repeating.
 */
namespace Hearthold.Game;

// Level-ups, and the milestones that are reported once in the life of an install.
public sealed partial class GameController
{
    static void OnBuildBuildingAnalytics()
    {
        if (CountUpTo(50, "built_buildings_count")) LogOnce("build_50_buildings", sent_key: "sent_built_50_buildings");
    }

    static void OnJoinedBuildAnalytics()
    {
        if (CountUpTo(3, "joined_building_count")) LogOnce("joined_3_buildings", sent_key: "sent_joined_3_buildings");
    }

    /// <summary>True once the stored counter has reached the goal, where it stays.</summary>
    static bool CountUpTo(int goal, string key)
    {
        // With a goal of 3 and 2 stored, 3 is written and the result is true. The next call finds
        // 3, writes nothing, and is true again.
        int count = Metadata.GetValue<int>(key);
        if (count < goal) Metadata.SetValue(key, ++count);
        return count >= goal;
    }

    static void LogOnce(string event_name, string sent_key)
    {
        if (Metadata.GetValue<bool>(sent_key)) return;
        Metadata.SetValue(sent_key, true);
        FirebaseController.GetObject().LogEvent(event_name);
    }

    /// <summary>
    /// Pays the reward for the level, reports it, shows the level-up screen and restarts the timer
    /// that runs from it.
    /// </summary>
    void OnLevelUp()
    {
        int level = Experience.GetLevel();
        Kindness.Add(Experience.GetResourceRewardForLevelUp(level));
        Analytics.AddCustomClientData("level", level);
        Analytics.PostEventMessage(AnalyticsEventType.LevelUp, new { level });
        screen_controller.ActivateLevelUpScreenForLevel(level);
        GlobalTimersProvider.GetObject().StartTimer(GlobalTimersProvider.TimeFromLevelUp, cumulative: false);

        // A comparison with >= still catches the milestone if a level was passed without being
        // seen here; LogOnce drops the repeats at higher levels.
        if (level >= 4) LogOnce("level_4_reached", sent_key: "sent_lvl4_event");
        if (level >= 8) LogOnce("level_8_reached", sent_key: "sent_lvl8_event");
    }
}
