namespace Hearthold.Common;

/// <summary>The map travels in square chunks, each named by its centre cell.</summary>
public static class Chunks
{
    public const int DefaultSize = 30;

    /// <summary>A cell halfway between two centres belongs to the even one.</summary>
    public static Cell CenterOf(Cell cell, int chunk_size) => new(CenterOf(cell.x, chunk_size), CenterOf(cell.y, chunk_size));

    /// <summary>
    /// The columns (or rows) whose chunks have this centre coordinate, each range with both ends included. Far out, the
    /// quotient loses precision: a chunk grows wider than its size, the chunks beside it hold no cell, and its centre may
    /// have wrapped round the range of an int. So this undoes the arithmetic instead of laying a square around the centre.
    /// </summary>
    public static IEnumerable<(int first, int last)> CoordinatesOf(int center, int chunk_size)
    {
        (int lowest, int highest) = (Quotient(int.MinValue, chunk_size), Quotient(int.MaxValue, chunk_size));
        for (long wraps = -1; wraps <= 1; wraps++)
        {
            long product = center + wraps * (1L << 32), quotient = product / chunk_size;
            if (product % chunk_size != 0 || quotient < lowest || quotient > highest) continue;

            long first = FirstWithQuotient(quotient, chunk_size), last = FirstWithQuotient(quotient + 1, chunk_size) - 1;
            if (first <= last) yield return ((int)first, (int)last);
        }
    }

    static int CenterOf(int coordinate, int chunk_size) => Quotient(coordinate, chunk_size) * chunk_size;

    static int Quotient(int coordinate, int chunk_size) =>
        (int)MathF.Round((float)coordinate / chunk_size, MidpointRounding.ToEven);

    /// <summary>The least coordinate whose quotient reaches this one, or one past the last int when none does.</summary>
    static long FirstWithQuotient(long quotient, int chunk_size)
    {
        (long low, long high) = (int.MinValue, int.MaxValue + 1L);
        while (low < high)
        {
            long middle = low + (high - low) / 2;
            if (Quotient((int)middle, chunk_size) >= quotient) high = middle;
            else low = middle + 1;
        }
        return low;
    }
}
