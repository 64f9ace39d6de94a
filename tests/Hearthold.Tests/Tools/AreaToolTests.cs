/*
 * Tests AreaStage.Tidy, which refuses a faulty character area with a reason or returns it in a
 * fixed order, measured from its corner. Layout turns a small drawing into the tiles that are fed
 * in, and results are compared as JSON, so the order of tiles counts too.
 */
using Hearthold.LocalServer;
using Hearthold.Tools;

namespace Hearthold.Tests;

public class AreaToolTests
{
    /// <summary>Rows are parted by slashes: # is grass, B the Bee, ? a character without a type, and a dot nothing.</summary>
    static NPCGeneratorAreaData Layout(string rows, int size, Cell corner = default)
    {
        var layout = new NPCGeneratorAreaData { xy_size = size };
        foreach (var (y, row) in rows.Split('/').Index())
        {
            // Dots are dropped after numbering, so a mark behind a gap keeps its column.
            foreach (var (x, mark) in row.Index().Where(each => each.Item != '.'))
            {
                var tile = mark == '#'
                    ? new NPCAreaTileDataBuilding { building_type = BuildingType.Grass }
                    : new NPCAreaTileDataNpc { npc_type = mark == 'B' ? NPCType.Bee : NPCType.Unknown };
                (tile.x, tile.y) = (corner.x + x, corner.y + y);
                layout.tiles.Add(tile);
            }
        }
        return layout;
    }

    /// <summary>
    /// Neighbours count along the sides only, not diagonally. A full square of odd size n has 4
    /// corners with two, 4 * (n - 2) edge tiles with three and (n - 2) * (n - 2) inner tiles with
    /// four. A 5 by 5 drawing declared as 7 thus has 12 edge tiles where 20 are expected, and 6 by
    /// 4 declared as 5 passes that check with 12 but has 8 inner tiles instead of 9. A character
    /// without a type counts as a second one beside the Bee, yet alone it is no character.
    /// </summary>
    [Theory]
    [InlineData("###/#B#/###", 4, "Cant have even size of XY - has to be odd")]
    [InlineData("B", 3, "Tile with 0 adjacent tiles error occurred")]
    [InlineData("#B#", 3, "Tile with 1 adjacent tiles error occurred")]
    [InlineData("", 3, "There are no tiles with 2 adjacent tiles error occurred")]
    [InlineData(".####/#####/##B##/#####/#####", 5, "There are 5 tiles with 2 adjacent tiles - error occurred")]
    [InlineData("##/B#", 3, "There are no tiles with 3 adjacent tiles error occurred")]
    [InlineData("#####/#####/##B##/#####/#####", 7, "There are 12 tiles with 3 adjacent tiles - error occurred, expected 20")]
    [InlineData("####/#B##", 3, "There are no tiles with 4 adjacent tiles error occurred")]
    [InlineData("######/##B###/######/######", 5, "There are 8 tiles with 4 adjacent tiles - error occurred, expected 9")]
    [InlineData("?##/#B#/###", 3, "More than 1 npc in area")]
    [InlineData("###/#?#/###", 3, "No npc in area")]
    [InlineData("###/###/###", 3, "No npc in area")]
    public void A_faulty_layout_is_refused_with_its_reason(string rows, int size, string error)
    {
        using var stage = new AreaStage();
        Assert.Equal(error, Assert.Throws<InvalidDataException>(() => stage.Tidy(Layout(rows, size))).Message);
    }

    [Fact]
    public void A_record_comes_back_in_order_and_measured_from_its_corner()
    {
        using var stage = new AreaStage();
        var untidy = Layout("###/#B#/###", 3, corner: new(-7, 12));
        untidy.tiles.Reverse();
        var expected = Layout("###/#B#/###", 3);
        // The drawing sets the type only on the tile; Tidy is expected to copy it to the layout
        // itself.
        expected.npc_type = NPCType.Bee;

        Assert.Equal(expected.ToJson(), stage.Tidy(untidy).ToJson());

        // Two tiles on one cell fail with another exception type than the faulty shapes above.
        untidy.tiles.Add(untidy.tiles[0]);
        Assert.Throws<ArgumentException>(() => stage.Tidy(untidy));
    }

    [Fact]
    public void The_servers_layouts_are_what_the_tool_writes()
    {
        using var stage = new AreaStage();
        // Tidying must change nothing here, so a layout edited by hand has to keep the tool's
        // order and origin.
        Assert.All(AreaLayouts.All, layout => Assert.Equal(layout.ToJson(), stage.Tidy(layout).ToJson()));
    }
}
