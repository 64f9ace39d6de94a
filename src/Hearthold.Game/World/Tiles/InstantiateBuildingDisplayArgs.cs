namespace Hearthold.Game;

/// <summary>A view that waits to be made. Without a record, the cell's view is only taken away.</summary>
public readonly record struct InstantiateBuildingDisplayArgs(Cell cell, BuildingData? building_data, bool from_local);
