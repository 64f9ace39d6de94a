/*
 * Draws random picks, odds, durations and cells from the caller's own Random.
 */
namespace Hearthold.LocalServer;

internal static class RandomExtensions
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    public static TimeSpan Seconds(this Random random, double min, double max) =>
        TimeSpan.FromSeconds(min + random.NextDouble() * (max - min));

    /// <summary>
    /// Next leaves out its upper bound, hence the + 1: a reach of 2 draws each offset from -2 to 2.
    /// </summary>
    public static Cell Near(this Random random, Cell center, int reach) =>
        Tile.Offset(center, new Cell(random.Next(-reach, reach + 1), random.Next(-reach, reach + 1)));
}
