/*
 * Turns a text drawing of land into building records around a chosen centre. Load reads the legend
 * and the named map and checks the row widths; Build then walks the grid and looks each sign up in
 * the legend. Build is lazy, so an unknown sign or type name throws only while its result is
 * enumerated.
 */
namespace Hearthold.LocalServer;

/// <summary>A piece of land as it is drawn in content/maps, whose README explains the form.</summary>
internal sealed class TextMap
{
    private const int SignLength = 2;
    private const string OpenLand = "__";

    private readonly Dictionary<string, string> legend;
    private readonly string[][] rows;

    private TextMap(string name)
    {
        // The word "ab=Name" would give the key "ab" and, past one separator character, the value
        // "Name"; a repeated sign throws.
        legend = Words("legend").SelectMany(line => line)
            .ToDictionary(entry => entry[..SignLength], entry => entry[(SignLength + 1)..]);
        rows = Words(name);
        if (rows.Any(row => row.Length != rows[0].Length))
            throw new InvalidDataException($"The rows of the map \"{name}\" differ in length.");
    }

    public static TextMap Load(string name) => new(name);

    public IEnumerable<BuildingData> Build(Cell center)
    {
        // Seven rows of seven signs start at (-3, +3) from the centre, and y falls by one with
        // each row.
        var top_left = center + new Cell(-rows[0].Length / 2, rows.Length / 2);
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, sign) in row.Index().Where(place => place.Item != OpenLand))
            {
                var cell = top_left + new Cell(x, -y);
                var type = Enum.Parse<BuildingType>(legend[sign].TrimEnd('?'));
                yield return legend[sign].EndsWith('?')
                    ? Tile.Started(cell, type, Protocol.ServerUserId)
                    : Tile.Finished(cell, type, Protocol.ServerUserId);
            }
        }
    }

    private static string[][] Words(string name) =>
    [
        .. File.ReadLines(ContentFolder.PathOf($"maps/{name}.txt"))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(words => words.Length > 0),
    ];
}
