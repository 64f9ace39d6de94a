/*
 * Draws labelled sheets of tiles for the tiles command. All yields them one by one: a map sheet
 * per biome, one of unfinished buildings, and two of icons. OnMap and Icons each fill a TileStage
 * of their own, size it with Frame and capture before it is disposed.
 */
using Hearthold.Sdl;

namespace Hearthold.Tools;

/// <summary>Every kind of tile, labelled, as the map and the menus draw it.</summary>
static class ContactSheets
{
    const int columns = 10, icon_columns = 24;
    const float sharpness = 1.5f;

    static readonly TextStyle name_style = new(Theme.RegularFont, 12, Theme.Ink) { LineHeight = 1.05f };

    public static IEnumerable<(string Name, Picture Picture)> All()
    {
        var rows = TileCatalogue.Default.Rows;
        foreach (var biome in rows.Where(rule => rule.building_type != BuildingType.NPC).GroupBy(rule => rule.biome_type))
        {
            string name = biome.Key == BuildingBiomeType.None ? "special" : biome.Key.ToString().ToLowerInvariant();
            yield return ($"biome-{name}", OnMap([.. biome], unfinished: false));
        }
        // Kinds with a single builder must stay out: OnMap takes a remainder by required_builders
        // - 1, which would be zero.
        yield return ("unfinished", OnMap([.. rows.Where(rule => rule.required_builders > 1)], unfinished: true));
        yield return ("icons", Icons(rows, on_floor: false));
        yield return ("icons-on-floors", Icons(rows, on_floor: true));
    }

    // Every other cell of every other row, which leaves room for the names.
    static Picture OnMap(List<TileRule> rules, bool unfinished)
    {
        using var stage = new TileStage();
        // Rounds up, so 23 rules give (23 + 9) / 10 = 3 lines.
        int lines = (rules.Count + columns - 1) / columns;
        Frame(stage, new Vector2(columns, lines) * 2 * GameGrid.CellPixels);
        foreach (var (index, rule) in rules.Index())
        {
            // Integer division drops the fraction towards zero, so rows go down by two cells per
            // ten rules: index 9 lands on (18, 0) and index 13 on (6, -2).
            var cell = new Cell(index % columns * 2, -index / columns * 2);
            // The count runs from 1 to one short of complete: with 4 builders it cycles through 1,
            // 2 and 3. Every fourth tile is marked as helped.
            stage.Place(
                rule.building_type, cell, unfinished ? 1 + index % (rule.required_builders - 1) : null, helped: index % 4 == 3);

            var name = Ui.Paragraph(name_style, rule.building_name).Free().AtMost(width: 112).OnLayer(Layers.OverMap);
            name.Object.LocalPosition = stage.Grid.GetGridLocalCellCenter(cell) + Units.FromPixels(0, -49);
            stage.Grid.Object.Add(name);
        }
        // Cells span 0 to 18 across, so 9.5 is half a cell right of their middle. With 3 lines the
        // view centres on -1.48, a little above the middle row at -2.
        return stage.LookAt(columns - 0.5f, 1.52f - lines).StartDisplay().Advance(4).Capture(sharpness);
    }

    static Picture Icons(IReadOnlyList<TileRule> rules, bool on_floor)
    {
        using var stage = new TileStage();
        var cards = rules.Select(rule => Ui.Panel(
            on_floor ? Theme.Paper : TileTemplate.Of(rule).button_color, 14, new TileIcon(56, on_floor).Show(rule)).Sized(68)
                .Object);
        var sheet = Ui.Grid(icon_columns, 6, cards).Padded(12);
        stage.Add(sheet);
        // The picture takes the sheet's own size, so a longer catalogue makes it taller.
        Frame(stage, sheet.Size);
        return stage.Step().Capture();
    }

    static void Frame(TileStage stage, Vector2 size)
    {
        stage.App.Display.RequestLines((int)size.Y);
        stage.Resize((int)size.X, (int)size.Y);
        // The orthographic size is half the view's height in world units, hence the division by 2
        // and by pixels per unit.
        stage.App.Camera.OrthographicSize = size.Y / 2 / Units.Pixels;
    }
}
