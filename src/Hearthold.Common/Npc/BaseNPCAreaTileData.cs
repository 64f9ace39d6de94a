using Newtonsoft.Json;

namespace Hearthold.Common;

/// <summary>One tile of an area layout, measured from the layout's lower left corner.</summary>
public class BaseNPCAreaTileData
{
    [JsonProperty(Order = -3)] public int x;
    [JsonProperty(Order = -3)] public int y;
    [JsonProperty(Order = -3)] public TileType tile_type;
}
