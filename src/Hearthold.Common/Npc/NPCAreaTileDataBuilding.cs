/*
 * Adds a building type to a layout tile, written after the base keys.
 */
using Newtonsoft.Json;

namespace Hearthold.Common;

public class NPCAreaTileDataBuilding : BaseNPCAreaTileData
{
    [JsonProperty(Order = -2)] public BuildingType building_type;
}
