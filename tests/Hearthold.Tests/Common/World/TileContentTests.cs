/*
 * Reads the rows of the default catalogue as plain data and fails when one breaks a rule about
 * menus, prices, levels or unlocks. Nearly every test starts from Buildable, the rows whose kind
 * is not on the unbuildable list, so a kind added to the catalogue is held to these rules unless
 * it is put on that list too. The catalogue is shared by the tests and only read, so they can run
 * in any order.
 */
using static Hearthold.Common.BuildingType;

namespace Hearthold.Tests;

/// <summary>Holds the shipped catalogue to what the menus, the wallet and the unlock screens can cope with.</summary>
public class TileContentTests
{
    private const int buttons_a_page = 10;
    private const int cards_an_unlock = 6;

    private static readonly TileCatalogue tiles = TileCatalogue.Default;
    /// <summary>
    /// Kinds that no menu may lead to. The reach test compares both sides exactly, so a kind listed
    /// here that some menu offers fails it.
    /// </summary>
    private static readonly BuildingType[] unbuildable = [Unknown, None, Corrupted, NPC, Home_1];

    private static IEnumerable<TileRule> Buildable => tiles.Rows.Where(row => !unbuildable.Contains(row.building_type));

    [Fact]
    public void Every_kind_has_a_row_and_a_name_of_its_own()
    {
        // A kind without a row and a kind with two both make the sequences differ.
        Assert.Equal(Enum.GetValues<BuildingType>(), tiles.Rows.Select(row => row.building_type).Order());
        Assert.Distinct(tiles.Rows.Select(row => row.building_name));
        // One capital and 2 to 27 more characters make a name of 3 to 28.
        Assert.All(tiles.Rows, row => Assert.Matches("^[A-Z][A-Za-z &()-]{2,27}$", row.building_name));
    }

    [Fact]
    public void The_menus_lead_from_an_empty_cell_to_every_buildable_kind()
    {
        // A kind comes out once for each path that leads to it, so the comparison below asks for
        // exactly one path: being offered in two menus fails just as being offered in none does. A
        // loop of upgrades would recurse without end.
        static IEnumerable<BuildingType> Reach(BuildingType type) => tiles[type].upgrade_to.SelectMany(Reach).Append(type);

        Assert.Equal(Buildable.Select(row => row.building_type).Order(), TileCatalogue.Biomes.SelectMany(Reach).Order());
        Assert.All(Buildable, row => Assert.NotEqual(BuildingTabType.None, row.building_tab_type));
        Assert.All(Buildable, row => Assert.True(tiles[row.floor].is_floor));
    }

    [Fact]
    public void Upgrades_fit_their_menus()
    {
        Assert.All(Buildable, row =>
        {
            // Only biomes split their offers over tabs, and Picnic and HoneyTile are biomes that
            // do not. The rest must fit a single page.
            bool has_pages = TileCatalogue.Biomes.Contains(row.building_type) && row.building_type is not (Picnic or HoneyTile);
            if (!has_pages)
            {
                Assert.InRange(row.upgrade_to.Count, 0, buttons_a_page);
                return;
            }

            foreach (var tab in (BuildingTabType[])[BuildingTabType.Nature, BuildingTabType.Construction])
            {
                var offers = row.upgrade_to.Select(type => tiles[type]).Where(offer => offer.building_tab_type == tab).ToList();
                Assert.InRange(offers.Count, 1, 2 * buttons_a_page);
                // Something in each tab must be open as soon as the biome itself is, or the player
                // would find only locked offers there.
                Assert.Contains(offers, offer => offer.unlock_level == row.unlock_level && !offer.IsTileUnlockedByNpc());
            }
        });
    }

    [Fact]
    public void Every_step_costs_something_and_unlocks_no_sooner_than_the_one_before()
    {
        Assert.All(Buildable, row =>
        {
            var below = tiles[row.upgrade_from];
            Assert.True(row.GetPrice(below) > 0);
            Assert.True(row.unlock_level >= below.unlock_level);
            // A character's lock carries on up the path: whatever is built on a tile that a
            // character unlocks must name the same character. Above a tile without such a lock,
            // any character or none will do.
            Assert.True(!below.IsTileUnlockedByNpc() || row.unlock_by_npc == below.unlock_by_npc);
            Assert.InRange(row.required_builders, 1, 5);
            // Holds both ways: a tile for one builder with a join price fails, and so does a tile
            // for two without one.
            Assert.Equal(row.required_builders > 1, row.join_price > 0);
        });
    }

    /// <summary>
    /// The bound grows by 50 a level, from 200 for a tile of level 1 to 650 for one of level 10.
    /// </summary>
    [Fact]
    public void Waiting_for_kindness_pays_for_any_whole_path_at_the_level_that_unlocks_it() =>
        Assert.All(Buildable, row => Assert.InRange(row.tile_path_price, 1, row.unlock_level * 50 + 150));

    [Fact]
    public void The_welcome_gift_buys_a_house_and_a_garden_without_help_and_reaches_level_two()
    {
        // Flower stands here twice on purpose, and its whole path counts twice in the sum below.
        BuildingType[] garden = [House1, MeadowTree, PineTree, Bush2, Flower, Flower, Grass_Tulip2, Lily2, WoodenPath, Sign];
        var rows = garden.Select(type => tiles[type]).ToList();

        Assert.All(rows, row => Assert.Equal((1, 1, NPCType.None), (row.unlock_level, row.required_builders, row.unlock_by_npc)));
        Assert.InRange(rows.Sum(row => row.tile_path_price), 200, 400);
    }

    [Fact]
    public void Every_level_and_every_character_has_cards_to_show()
    {
        var cards = Buildable.Where(row => !row.ignore_in_level_up).ToList();
        var level_cards = cards.Where(row => !row.IsTileUnlockedByNpc()).ToLookup(row => row.unlock_level);
        var character_cards = cards.ToLookup(row => row.unlock_by_npc);
        var characters = Enum.GetValues<NPCType>().Except([NPCType.Unknown, NPCType.Ghost, NPCType.None]);

        Assert.All(Buildable, row => Assert.InRange(row.unlock_level, 1, 10));
        Assert.All(Buildable, row => Assert.False(row.unlock_by_npc is NPCType.Unknown or NPCType.Ghost));
        // The second argument of Range is a count, so this covers levels 2 to 10. A level without
        // cards gives an empty group from the lookup, and so fails with a count of 0.
        Assert.All(Enumerable.Range(2, 9), level => Assert.InRange(level_cards[level].Count(), 3, cards_an_unlock));
        Assert.All(characters, character => Assert.InRange(character_cards[character].Count(), 3, cards_an_unlock));
    }
}
