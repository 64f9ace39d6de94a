namespace Hearthold.LocalServer;

/// <summary>What stood on the cells of a player's latest builds. It reaches further back than a client's own history.</summary>
internal sealed class UndoHistory
{
    private const int Length = 100;

    private readonly OrderedDictionary<Cell, BuildingData?> previous_tiles = [];

    public void Remember(Cell cell, BuildingData? previous)
    {
        previous_tiles.Remove(cell);
        previous_tiles.Add(cell, previous);
        if (previous_tiles.Count > Length)
            previous_tiles.RemoveAt(0);
    }

    public bool TryTake(Cell cell, out BuildingData? previous) => previous_tiles.Remove(cell, out previous);
}
