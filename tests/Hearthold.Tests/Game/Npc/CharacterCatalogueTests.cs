/*
 * Checks the character catalogue for completeness and the provider's lookup rules. The first test
 * walks the real rows, the second builds a small catalogue with a duplicate and a gap.
 */
namespace Hearthold.Tests;

public class CharacterCatalogueTests
{
    [Fact]
    public void Every_character_has_its_emblem_its_own_lines_and_tiles_that_fit_the_unlock_screen()
    {
        var tiles = new BuildingDataProvider();
        // Sorted before comparing, so rows may stand in any order, but each type except None needs
        // exactly one.
        Assert.Equal(Enum.GetValues<NPCType>().Except([NPCType.None]), NPCCatalogue.Rows.Select(row => row.npc_type).Order());
        Assert.Distinct(NPCCatalogue.Rows.SelectMany(row => row.npc_display_obj.npc_text_list));
        Assert.All(NPCCatalogue.Rows, row =>
        {
            Assert.Equal(row.npc_type == NPCType.Unknown ? "None" : $"NPC{row.npc_type}", $"{row.emblem_type}");
            Assert.True(row.npc_display_obj.npc_text_list.Count > 8);
            Assert.InRange(tiles.GetBuildingTypeListForNPCType(row.npc_type).Count, 1, 6);
        });
    }

    [Fact]
    public void A_later_row_wins_and_the_stranger_stands_in_for_a_missing_one()
    {
        // Queen and Drone share the Bee type, and the later Drone must win. Type 77 has no row, so
        // the Unknown one is returned.
        NPCConfig stranger = new("Stranger", new(NPCType.Unknown)), drone = new("Drone", new(NPCType.Bee));
        var characters = new NPCDataProvider([stranger, new("Queen", new(NPCType.Bee)), drone]);

        Assert.Same(drone, characters.GetNPCConfig(NPCType.Bee));
        Assert.Same(stranger, characters.GetNPCConfig((NPCType)77));
    }
}
