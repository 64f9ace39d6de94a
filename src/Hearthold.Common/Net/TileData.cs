namespace Hearthold.Common;

/// <summary>A cell, as the list of online players carries it.</summary>
public sealed class TileData
{
    public int x;
    public int y;
}
