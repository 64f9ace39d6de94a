namespace Hearthold.Common;

/// <summary>The rules of every kind of tile, with all that follows from their paths worked out.</summary>
public sealed class TileCatalogue
{
    private static readonly Lazy<TileCatalogue> shipped = new(() => Load(ContentFolder.PathOf("tiles")));

    private readonly Dictionary<BuildingType, TileRule> rules = [];

    /// <summary>Reads the texts of catalogue files, in which a tile comes after the one that it is built on.</summary>
    public TileCatalogue(params IEnumerable<string> json_files)
    {
        // The biomes lead, so that a new one is the first card of a level-up.
        var entries = json_files.SelectMany(TileEntry.Parse).OrderBy(entry => !Biomes.Contains(entry.kind)).ToList();
        var upgrades = entries.ToLookup(entry => entry.on);

        foreach (var entry in entries)
        {
            var rule = entry.ToRule(ParentOf(entry));
            rule = rule with
            {
                upgrade_to = InMenuOrder(upgrades[entry.kind], entry.kind),
                earliest_multi_builder_tile_in_path = QuickBuildOf(rule),
            };
            if (!rules.TryAdd(entry.kind, rule))
                throw new InvalidDataException($"The tile catalogue lists {entry.kind} twice.");
        }

        Rows = [.. entries.Select(entry => rules[entry.kind])];
    }

    public static TileCatalogue Default => shipped.Value;

    /// <summary>The kinds that an empty cell offers, in <see cref="BuildingBiomeType"/> order.</summary>
    public static IReadOnlyList<BuildingType> Biomes { get; } =
    [
        .. Enum.GetValues<BuildingBiomeType>()
            .Where(biome => biome >= BuildingBiomeType.Grass)
            .Select(biome => Enum.Parse<BuildingType>(biome.ToString())),
    ];

    public IReadOnlyList<TileRule> Rows { get; }

    /// <summary>The rule of a kind, or that of <see cref="BuildingType.Unknown"/> for a kind without one.</summary>
    public TileRule this[BuildingType type] => rules.GetValueOrDefault(type) ?? rules[BuildingType.Unknown];

    /// <summary>The picnic blanket and the honey are biomes with so few tiles that the upgrade menu serves them.</summary>
    public static bool HasFamilyTabs(BuildingType type) =>
        type is not (BuildingType.Picnic or BuildingType.HoneyTile) && Biomes.Contains(type);

    internal static BuildingBiomeType BiomeOf(BuildingType type) =>
        Biomes.Contains(type) ? Enum.Parse<BuildingBiomeType>(type.ToString()) : BuildingBiomeType.None;

    private static TileCatalogue Load(string folder) =>
        new(Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(File.ReadAllText));

    // What unlocks soonest gets the first key: a biome's tabs give that to their first tile, the upgrade tab to its last.
    private static BuildingType[] InMenuOrder(IEnumerable<TileEntry> upgrades, BuildingType of)
    {
        var soonest_first = upgrades.OrderBy(entry => (entry.character is not null, entry.level)).Select(entry => entry.kind);
        return [.. HasFamilyTabs(of) ? soonest_first : soonest_first.Reverse()];
    }

    private TileRule? ParentOf(TileEntry entry)
    {
        if (entry.on is not { } parent)
            return null;

        return rules.GetValueOrDefault(parent)
            ?? throw new InvalidDataException($"The tile catalogue must list {parent} before {entry.kind}, which is built on it.");
    }

    // Quick build skips the steps of a path, but never one that takes other players' help.
    private BuildingType QuickBuildOf(TileRule rule)
    {
        if (rule.biome_type == BuildingBiomeType.None)
            return BuildingType.None;

        return rule.tile_path_list.FirstOrDefault(step => rules[step].required_builders > 1, rule.building_type);
    }
}
