using Newtonsoft.Json.Linq;

namespace Hearthold.LocalServer;

/// <summary>The quest lines of content/quests.json.</summary>
public static class QuestBook
{
    private static readonly Lazy<List<QuestLineData>> lines = new(() =>
        WireJson.Read<List<QuestLineData>>(JArray.Parse(File.ReadAllText(ContentFolder.PathOf("quests.json")))));

    public static IReadOnlyList<QuestLineData> Lines => lines.Value;

    /// <summary>A line that a player of this level can build, or null below the level of the first quests.</summary>
    internal static QuestLineData? Draw(int level, string? previous_name, Random random)
    {
        var fitting = Lines.Where(line => line.level <= level && line.name != previous_name).ToList();
        var newest = fitting.Where(line => line.level == level).ToList();

        // Every other quest shows off what the player has only just unlocked.
        var choices = newest.Count > 0 && random.Next(2) == 0 ? newest : fitting;
        return choices.Count == 0 ? null : random.Pick(choices);
    }
}
