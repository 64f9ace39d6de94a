using Newtonsoft.Json;

namespace Hearthold.Game;

/// <summary>The reaction catalogue.</summary>
public static class ReactionDataProvider
{
    static readonly ReactionConfig[] reaction_config =
        JsonConvert.DeserializeObject<ReactionConfig[]>(File.ReadAllText(ContentFolder.PathOf("players/reactions.json")))!;

    /// <summary>In the order in which they are offered.</summary>
    public static IReadOnlyList<ReactionConfig> GetReactionConfigList() => reaction_config;

    /// <summary>A type without a row, as a newer client may send, gets the row of <see cref="ReactionType.Happy"/>.</summary>
    public static ReactionConfig GetReactionConfig(ReactionType type) => RowOf(type) ?? RowOf(ReactionType.Happy)!;

    static ReactionConfig? RowOf(ReactionType type) => reaction_config.LastOrDefault(row => row.reaction_type == type);
}
