/*
 * Turns the rows of the tile catalogue into BuildingConfig records once, in the constructor, and
 * answers lookups from the indexes filled there. Rows are indexed by kind and, unless they are
 * ignored in level-ups, their kinds are also listed under either a level or a character, not both.
 * No method here changes the indexes afterwards. Lookups that miss fall back to the Unknown row or
 * to a list of three Unknown kinds.
 */
namespace Hearthold.Game;

/// <summary>The catalogue, indexed by kind and by what unlocks it.</summary>
public sealed class BuildingDataProvider : Component
{
    public readonly IReadOnlyList<BuildingType> biome_type_list = TileCatalogue.Biomes;
    public readonly IReadOnlySet<BuildingType> biome_types_set = TileCatalogue.Biomes.ToHashSet();

    readonly List<BuildingConfig> building_config;
    readonly Dictionary<BuildingType, BuildingConfig> building_type_to_building_config = [];
    readonly Dictionary<int, List<BuildingType>> levelunlocks_to_building_type_list = [];
    readonly Dictionary<NPCType, List<BuildingType>> npc_unlock_to_building_type_list = [];

    public BuildingDataProvider() : this(TileCatalogue.Default.Rows) { }

    /// <summary>
    /// The rows should include one for Unknown: without it, GetBuildingConfig throws a
    /// KeyNotFoundException for a kind that has no row.
    /// </summary>
    public BuildingDataProvider(IEnumerable<TileRule> rows)
    {
        building_config = [.. rows.Select(row => new BuildingConfig(row))];
        foreach (var row in building_config)
        {
            // A later row of the same kind replaces an earlier one here, while building_config
            // keeps both.
            building_type_to_building_config[row.building_type] = row;
            // Both keys get a list even if the row adds nothing to it. A character's row with
            // unlock_level 7 thus makes level 7 known, and if no other row fills it, the answer
            // for 7 is an empty list, not the three Unknown kinds.
            levelunlocks_to_building_type_list.TryAdd(row.unlock_level, []);
            npc_unlock_to_building_type_list.TryAdd(row.unlock_by_npc, []);
            if (row.ignore_in_level_up) continue;

            if (row.IsTileUnlockedByNpc()) npc_unlock_to_building_type_list[row.unlock_by_npc].Add(row.building_type);
            else levelunlocks_to_building_type_list[row.unlock_level].Add(row.building_type);
        }
    }

    public static BuildingDataProvider GetObject() => Scene.Get<BuildingDataProvider>();

    /// <summary>The row of <see cref="BuildingType.Unknown"/> stands in for a kind without one.</summary>
    public BuildingConfig GetBuildingConfig(BuildingType building_type) =>
        building_type_to_building_config.GetValueOrDefault(building_type)
        ?? building_type_to_building_config[BuildingType.Unknown];

    public TileTemplate GetBuildingDisplay(BuildingType building_type) =>
        GetBuildingConfig(building_type).building_display_object;

    public TileTemplate GetCorruptedBuildingDisplay() => GetBuildingDisplay(BuildingType.Corrupted);

    public IReadOnlySet<BuildingType> GetBiomeList() => biome_types_set;

    /// <summary>
    /// Hands out the index itself, not a copy, so all callers share the same records.
    /// </summary>
    public IReadOnlyDictionary<BuildingType, BuildingConfig> GenerateSharedConfig() => building_type_to_building_config;

    public IReadOnlyList<BuildingConfig> GetAllBuildingConfigs() => building_config;

    public IReadOnlyList<BuildingType> GetBuildingTypeListForLevel(int level) =>
        levelunlocks_to_building_type_list.GetValueOrDefault(level) ?? Mysteries();

    public IReadOnlyList<BuildingType> GetBuildingTypeListForNPCType(NPCType type) =>
        npc_unlock_to_building_type_list.GetValueOrDefault(type) ?? Mysteries();

    public bool IsCorruptedTile(BuildingType building_type) => building_type == BuildingType.Corrupted;

    public bool IsNPC(BuildingType building_type) => building_type == BuildingType.NPC;

    public bool IsRelatedToNPC(BuildingType building_type) => IsCorruptedTile(building_type) || IsNPC(building_type);

    static List<BuildingType> Mysteries() => [BuildingType.Unknown, BuildingType.Unknown, BuildingType.Unknown];
}
