/*
 * Checks how the provider files its rows by type, by level and by character, on four rows that
 * hold a duplicate type, a row left out of levelling and one unlocked by a character.
 */
using static Hearthold.Common.BuildingType;

namespace Hearthold.Tests;

public class BuildingDataProviderTests
{
    [Fact]
    public void Rows_are_listed_under_what_unlocks_them()
    {
        var provider = new BuildingDataProvider(
        [
            Row(Unknown) with { ignore_in_level_up = true },
            Row(Flower) with { unlock_level = 2 },
            Row(Lily) with { unlock_level = 3, unlock_by_npc = NPCType.Duck },
            Row(Flower) with { unlock_level = 2, price = 9 },
        ]);

        // The later Flower row wins the lookup by type, though both stay in the list for level 2.
        // Type 7 has no row and falls back to Unknown.
        Assert.Equal(9, provider.GetBuildingConfig(Flower).price);
        Assert.Equal(Unknown, provider.GetBuildingConfig((BuildingType)7).building_type);
        Assert.Equal([Flower, Flower], provider.GetBuildingTypeListForLevel(2));
        Assert.Equal([Lily], provider.GetBuildingTypeListForNPCType(NPCType.Duck));
        Assert.Empty(provider.GetBuildingTypeListForLevel(1));
        // Lily has level 3 but belongs to the Duck, so it is missing here. Level 4 lies beyond the
        // highest row and gives three Unknown entries instead of an empty list.
        Assert.Empty(provider.GetBuildingTypeListForLevel(3));
        Assert.Equal([Unknown, Unknown, Unknown], provider.GetBuildingTypeListForLevel(4));
        Assert.Equal([Unknown, Unknown, Unknown], provider.GetBuildingTypeListForNPCType(NPCType.Bee));
    }

    static TileRule Row(BuildingType kind) => new() { building_name = kind.ToString(), building_type = kind };
}
