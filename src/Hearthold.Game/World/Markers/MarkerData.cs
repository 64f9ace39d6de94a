namespace Hearthold.Game;

/// <summary>A bookmark on the map. Two on one cell are the same marker, whatever their names.</summary>
public sealed record MarkerData(string name, Cell cell);
