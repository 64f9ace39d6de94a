/*
 * Turns authored JSON into tile rules. Parse reads the array of entries in one text, and the
 * catalogue then calls ToRule on each with the finished rule of the tile it is built on, so a
 * parent has to be converted first. What an entry leaves out comes from that parent or a default,
 * while prices and paths add up step by step.
 */
using Newtonsoft.Json;

namespace Hearthold.Common;

/// <summary>A tile as it is authored in content/tiles, whose README explains the keys.</summary>
internal sealed record TileEntry(
    [JsonProperty(Required = Required.Always)] BuildingType kind,
    [JsonProperty(Required = Required.Always)] string name,
    BuildingType? on,
    int price,
    BuildingQuestCategory? category,
    int? builders,
    int? level,
    NPCType? character,
    bool is_floor,
    BuildingType? drawn_on,
    bool featured)
{
    /// <summary>
    /// An unknown key throws, so a misspelt one cannot silently leave its default in place.
    /// </summary>
    private static readonly JsonSerializerSettings strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    public static IEnumerable<TileEntry> Parse(string json) => JsonConvert.DeserializeObject<TileEntry[]>(json, strict) ?? [];

    /// <summary>The rule of this tile as the step after <paramref name="parent"/>, still without its upgrades.</summary>
    public TileRule ToRule(TileRule? parent)
    {
        // An explicit None counts as a category and stops the inheritance.
        var family = category ?? parent?.quest_category ?? BuildingQuestCategory.None;
        int required_builders = builders ?? 1;

        // With a price of 5 on a parent path of 10, the path price is 15; two builders make the
        // join price 2, as the division drops the remainder.
        return new TileRule
        {
            building_name = name,
            building_type = kind,
            required_builders = required_builders,
            price = price,
            join_price = required_builders > 1 ? price / required_builders : 0,
            unlock_level = level ?? parent?.unlock_level ?? 1,
            tile_path_price = price + (parent?.tile_path_price ?? 0),
            tile_path_list = parent is null ? [] : [.. parent.tile_path_list, parent.building_type],
            biome_type = parent?.biome_type ?? TileCatalogue.BiomeOf(kind),
            building_tab_type = TabOf(family),
            upgrade_from = on ?? BuildingType.None,
            quest_category = family,
            unlock_by_npc = character ?? parent?.unlock_by_npc ?? NPCType.None,
            ignore_in_level_up = !featured,
            floor = is_floor ? kind : drawn_on ?? parent?.floor ?? BuildingType.None,
            is_floor = is_floor,
        };
    }

    /// <summary>
    /// A family not named here, such as Water, lands under Nature.
    /// </summary>
    private static BuildingTabType TabOf(BuildingQuestCategory family) => family switch
    {
        BuildingQuestCategory.None => BuildingTabType.None,
        BuildingQuestCategory.Misc
            or BuildingQuestCategory.Fence
            or BuildingQuestCategory.Home
            or BuildingQuestCategory.Path
            or BuildingQuestCategory.Construction => BuildingTabType.Construction,
        _ => BuildingTabType.Nature,
    };
}
