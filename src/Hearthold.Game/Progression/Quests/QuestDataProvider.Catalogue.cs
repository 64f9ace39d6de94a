namespace Hearthold.Game;

// Lines that the scene may list, for drafting a server's quests. Those in play always come from the server.
public sealed partial class QuestDataProvider
{
    const int fallback_level = 10;

    public List<QuestLineData> generated_quests = [];

    Dictionary<int, List<QuestLineData>> level_to_generated_quest = [];

    public QuestLineData? GetRandomQuestLine() => level_to_generated_quest.TryGetValue(Level, out var lines)
        ? lines[Rng.Range(0, lines.Count)]
        : level_to_generated_quest.GetValueOrDefault(fallback_level)?[0];

    public IReadOnlyDictionary<int, List<QuestLineData>> GenerateSharedConfig() => level_to_generated_quest;

    public void ClearGeneratedQuests() => generated_quests = [];

    void LoadQuests()
    {
        level_to_generated_quest = generated_quests.GroupBy(line => line.level)
            .ToDictionary(lines => lines.Key, lines => lines.ToList());
        Log.Warning($"LOADED QUESTS 5 {level_to_generated_quest.Count}");
    }
}
