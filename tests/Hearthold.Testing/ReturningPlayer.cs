/*
 * Writes through the game's own serializers, overwriting one save after another. Level is stored
 * as xp: level 1 saves 0, level 3 saves player_level_thresholds[1]. Popups count as seen unless
 * listed in unseen_popups, so null marks them all seen.
 */
namespace Hearthold.Testing;

public static class ReturningPlayer
{
    /// <summary>Writes the saves of a player who is past the introduction. The lasting services must be ready.</summary>
    public static void Store(
        int kindness, int level = 1, string name = "Robin", IEnumerable<PopupTutorialType>? unseen_popups = null)
    {
        // The id is new on each call, so storing again makes a different player.
        PlayerDataProvider.GetDataSerializer().Save(new() { id = Guid.NewGuid().ToString(), name = name, setup_done = true });
        KindnessResourceController.GetDataSerializer().Save(kindness);
        PlayerXpController.GetDataSerializer().Save(level > 1 ? new PlayerXpController().player_level_thresholds[level - 2] : 0);
        PlayerResourcesTicker.GetBoostDataSerializer().Save(Time.UtcNow.AddDays(-1));
        OnboardingDataProvider.GetObject().Set(true);
        var seen = Enum.GetValues<PopupTutorialType>().Except(unseen_popups ?? []);
        PopupTutorialDataProvider.GetDataSerializer()
            .Save(seen.ToDictionary(PopupTutorialDataProvider.GetKeyNameByType, _ => true));
    }
}
