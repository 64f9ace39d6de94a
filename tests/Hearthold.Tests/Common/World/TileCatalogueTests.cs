/*
 * Checks how the catalogue turns short rows into full tile configurations. Each row names the tile
 * it stands on, and following those names gives a path from which missing values, prices and build
 * rules are derived. Most tests share one small catalogue, while the last builds faulty ones that
 * the constructor must refuse.
 */
using Newtonsoft.Json;
using static Hearthold.Common.BuildingType;

namespace Hearthold.Tests;

public class TileCatalogueTests
{
    /// <summary>
    /// One path, Snow, SnowWater, IceHole, Igloo, with SnowPile as a side branch on Snow.
    /// </summary>
    private readonly TileCatalogue tiles = new(
        """
        [
          {"kind": "Unknown", "name": "Mystery"},
          {"kind": "Snow", "name": "Snow", "price": 3, "category": "Biome", "level": 4, "is_floor": true},
          {"kind": "SnowWater", "name": "Pond", "on": "Snow", "price": 7, "category": "Water", "is_floor": true},
          {"kind": "IceHole", "name": "Hole", "on": "SnowWater", "price": 30, "builders": 3, "character": "Whale"},
          {"kind": "Igloo", "name": "Igloo", "on": "IceHole", "price": 60, "builders": 2, "category": "Home", "level": 6},
          {"kind": "SnowPile", "name": "Pile", "on": "Snow", "price": 5, "category": "Wilderness"}
        ]
        """);

    [Fact]
    public void A_row_takes_from_its_path_what_it_does_not_say()
    {
        var hole = tiles[IceHole];
        var igloo = tiles[Igloo];

        // Only the direct next steps count, in row order.
        Assert.Equal([SnowWater, SnowPile], tiles[Snow].upgrade_to);
        Assert.Equal([Snow, SnowWater, IceHole], igloo.tile_path_list);
        // Level 4 comes from Snow, two steps down, and Water from the nearer SnowWater. Joining
        // costs the price shared among the builders: 30 / 3 = 10.
        Assert.Equal((4, BuildingQuestCategory.Water, 10), (hole.unlock_level, hole.quest_category, hole.join_price));
        // The igloo's own level wins over Snow's 4. The whale comes from the hole beneath it, and
        // the floor is the nearest floor tile in the path.
        Assert.Equal((6, NPCType.Whale, SnowWater), (igloo.unlock_level, igloo.unlock_by_npc, igloo.floor));
        Assert.Equal((BuildingBiomeType.Snow, BuildingTabType.Construction), (igloo.biome_type, igloo.building_tab_type));
    }

    [Theory]
    [InlineData(null, 100, true)]
    [InlineData(IceHole, 60, true)]
    [InlineData(Snow, 97, true)]
    [InlineData(SnowPile, 100, false)]
    [InlineData(Igloo, 100, false)]
    public void A_build_costs_the_part_of_its_path_that_is_not_there_yet(BuildingType? on_cell, int price, bool allowed)
    {
        // The whole path costs 3 + 7 + 30 + 60 = 100, and standing on Snow saves its 3. A tile off
        // the path, or the igloo itself, saves nothing and cannot be built on.
        Assert.Equal(price, tiles[Igloo].GetPrice(on_cell is { } type ? tiles[type] : null));
        Assert.Equal(allowed, tiles[Igloo].CanBuildOn(on_cell ?? None));
    }

    /// <summary>
    /// The igloo needs two builders itself, but the hole before it needs three and comes first. A
    /// path without such a step offers the tile itself.
    /// </summary>
    [Theory]
    [InlineData(SnowWater, SnowWater)]
    [InlineData(IceHole, IceHole)]
    [InlineData(Igloo, IceHole)]
    [InlineData(Unknown, None)]
    public void Quick_build_never_skips_a_step_that_needs_help(BuildingType built, BuildingType offered) =>
        Assert.Equal(offered, tiles[built].earliest_multi_builder_tile_in_path);

    [Fact]
    public void A_kind_without_a_row_gets_the_unknown_row() => Assert.Same(tiles[Unknown], tiles[(BuildingType)7]);

    [Fact]
    public void Slips_in_the_files_are_refused()
    {
        const string grass = """[{"kind": "Grass", "name": "Grass"}]""";

        // In turn: a kind given twice across files, a tile on a kind that has no row, and a
        // misspelt key.
        Assert.Throws<InvalidDataException>(() => new TileCatalogue(grass, grass));
        Assert.Throws<InvalidDataException>(() => new TileCatalogue("""[{"kind": "Lily", "name": "Lily", "on": "Water"}]"""));
        Assert.Throws<JsonSerializationException>(() => new TileCatalogue("""[{"kind": "Sand", "name": "Sand", "prize": 4}]"""));
    }
}
