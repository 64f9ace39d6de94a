using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Hearthold.Common;

/// <summary>What a character's area looks like once it is rebuilt: the form of the files in content/areas.</summary>
public sealed class NPCGeneratorAreaData
{
    public NPCType npc_type;
    public int xy_size = 5;
    public List<BaseNPCAreaTileData> tiles = [];

    /// <summary>Kinds may be given by name or by number.</summary>
    public static NPCGeneratorAreaData FromJson(string json)
    {
        var record = JObject.Parse(json);
        var layout = WireJson.Read<NPCGeneratorAreaData>(record);
        layout.tiles = [.. (record["tiles"] as JArray ?? []).Select(ReadTile)];
        return layout;
    }

    /// <summary>One tile a line and kinds by name, so that a change to a layout can be reviewed.</summary>
    public string ToJson()
    {
        var lines = tiles.Select(tile => "    " + JsonConvert.SerializeObject(tile, new StringEnumConverter()));
        return $$"""
            {
              "npc_type": "{{npc_type}}",
              "xy_size": {{xy_size}},
              "tiles": [
            {{string.Join(",\n", lines)}}
              ]
            }

            """;
    }

    static BaseNPCAreaTileData ReadTile(JToken tile) =>
        WireJson.Read<BaseNPCAreaTileData>(tile).tile_type == TileType.Building
            ? WireJson.Read<NPCAreaTileDataBuilding>(tile)
            : WireJson.Read<NPCAreaTileDataNpc>(tile);
}
