using Newtonsoft.Json;

namespace Hearthold.Game;

/// <summary>A row of the emblem catalogue.</summary>
public sealed record EmblemConfig(EmblemType type, string name, string description)
{
    /// <summary>In the order in which they are offered.</summary>
    public static IReadOnlyList<EmblemConfig> Catalogue { get; } =
        JsonConvert.DeserializeObject<EmblemConfig[]>(File.ReadAllText(ContentFolder.PathOf("players/emblems.json")))!;

    public Sprite sprite => Art.Get($"emblems/{type}");

    /// <summary>A type without a row, as a newer client may send, gets the row of <see cref="EmblemType.None"/>.</summary>
    public static EmblemConfig Of(EmblemType type) =>
        Catalogue.LastOrDefault(row => row.type == type) ?? Catalogue.Last(row => row.type == EmblemType.None);
}
