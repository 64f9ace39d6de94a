namespace Hearthold.Common;

/// <summary>The map travels in square chunks, each named by its centre cell.</summary>
public static class Chunks
{
    public const int DefaultSize = 30;

    /// <summary>A cell halfway between two centres belongs to the even one.</summary>
    public static Cell CenterOf(Cell cell, int chunk_size) => new(CenterOf(cell.x, chunk_size), CenterOf(cell.y, chunk_size));

    static int CenterOf(int coordinate, int chunk_size) =>
        (int)MathF.Round((float)coordinate / chunk_size, MidpointRounding.ToEven) * chunk_size;
}
