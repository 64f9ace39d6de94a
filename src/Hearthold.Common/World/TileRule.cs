namespace Hearthold.Common;

/// <summary>What client and server both know of a kind of tile. A tile's path is the steps from an empty cell to it.</summary>
public record TileRule
{
    public required string building_name { get; init; }
    public required BuildingType building_type { get; init; }
    public int required_builders { get; init; } = 1;

    /// <summary>The listed price: that of the last step of the path. A build is charged <see cref="GetPrice"/>.</summary>
    public int price { get; init; }

    public int join_price { get; init; }
    public IReadOnlyList<BuildingType> upgrade_to { get; init; } = [];
    public int unlock_level { get; init; } = 1;

    /// <summary>The price of the whole path.</summary>
    public int tile_path_price { get; init; }

    /// <summary>The path up to this tile, the biome first and without the tile itself.</summary>
    public IReadOnlyList<BuildingType> tile_path_list { get; init; } = [];

    public BuildingBiomeType biome_type { get; init; }
    public BuildingTabType building_tab_type { get; init; } = BuildingTabType.None;
    public BuildingType upgrade_from { get; init; } = BuildingType.None;

    /// <summary>What quick build offers after this tile: the path's first step that needs help, or else the tile itself.</summary>
    public BuildingType earliest_multi_builder_tile_in_path { get; init; } = BuildingType.None;

    public BuildingQuestCategory quest_category { get; init; }
    public NPCType unlock_by_npc { get; init; } = NPCType.None;
    public bool ignore_in_level_up { get; init; }

    /// <summary>The floor that the tile is drawn on. A floor names itself.</summary>
    public BuildingType floor { get; init; } = BuildingType.None;

    public bool is_floor { get; init; }

    public bool CanBuildOn(BuildingType building_type) =>
        building_type == BuildingType.None || tile_path_list.Contains(building_type);

    /// <summary>The kindness charged for building this over <paramref name="from_building"/>, or on an empty cell.</summary>
    public int GetPrice(TileRule? from_building) =>
        from_building is not null && CanBuildOn(from_building.building_type)
            ? tile_path_price - from_building.tile_path_price
            : tile_path_price;

    public bool IsTileUnlockedByNpc() => unlock_by_npc != NPCType.None;
}
