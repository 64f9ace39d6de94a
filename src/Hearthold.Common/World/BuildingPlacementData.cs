using Newtonsoft.Json;

namespace Hearthold.Common;

/// <summary>One change to the map. Without a building the cell is emptied.</summary>
public sealed class BuildingPlacementData(BuildingData? building, int x, int y, BuildActionOrigin action_origin)
{
    public int x = x;
    public int y = y;
    public BuildingData? building = building;
    public BuildActionOrigin action_origin = action_origin;

    [JsonConstructor]
    BuildingPlacementData() : this(null, 0, 0, BuildActionOrigin.PLAYER)
    {
    }

    [JsonIgnore]
    public Cell Cell => new(x, y);
}
