using Newtonsoft.Json;

namespace Hearthold.Game;

/// <summary>
/// The tutorial's island as content/onboarding/island.json draws it, with cell (0, 0) in the middle of its rows.
/// </summary>
/// <param name="first">The cells of the first reveal, in order.</param>
/// <param name="second">Those that the mascots build: Pel from the start of the list, Kor from its end.</param>
public sealed record IslandPlan(Dictionary<char, BuildingType> legend, string[] rows, int[][] first, int[][] second)
{
    public static readonly IslandPlan Default =
        JsonConvert.DeserializeObject<IslandPlan>(File.ReadAllText(ContentFolder.PathOf("onboarding/island.json")))!;

    public IEnumerable<Cell> First => first.Select(ToCell);

    public IEnumerable<Cell> Second => second.Select(ToCell);

    /// <summary>Every other tile, from the middle outward.</summary>
    public IEnumerable<Cell> Rest => rows
        .SelectMany((row, line) => row.Select((_, column) => new Cell(column - row.Length / 2, rows.Length / 2 - line)))
        .Where(cell => legend.ContainsKey(SignAt(cell)))
        .Except([.. First, .. Second])
        .OrderBy(cell => cell.x * cell.x + 2 * cell.y * cell.y);

    public BuildingType KindAt(Cell cell) => legend[SignAt(cell)];

    static Cell ToCell(int[] pair) => new(pair[0], pair[1]);

    char SignAt(Cell cell) => rows[rows.Length / 2 - cell.y][rows[0].Length / 2 + cell.x];
}
