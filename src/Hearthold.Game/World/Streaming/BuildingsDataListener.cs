namespace Hearthold.Game;

/// <summary>Receives changes to the map: a chunk with its centre, or a live push, whose chunk means nothing.</summary>
public delegate void BuildingsDataListener(List<BuildingPlacementData> building_placement_data, bool live_action, Cell chunk);
