/*
 * Turns a JSON tile record into a BuildingData, or into an NpcBuildingData when its type is NPC.
 * WireJson registers it, so a tile nested in a list passes through here too.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hearthold.Common;

/// <summary>Reads the record of a character's tile as an <see cref="NpcBuildingData"/>.</summary>
sealed class BuildingDataReader : JsonConverter
{
    public override bool CanWrite => false;

    /// <summary>
    /// Exact match only: a request for NpcBuildingData itself bypasses this converter.
    /// </summary>
    public override bool CanConvert(Type type) => type == typeof(BuildingData);

    public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
        {
            return null;
        }
        var record = reader.Take<JObject>(JObject.Load);
        var building = new BuildingData();
        // Populate fills the existing object without consulting this converter for it;
        // deserializing a BuildingData here would recurse forever.
        serializer.Populate(record.CreateReader(), building);
        // An NPC tile without extra_data makes Read throw InvalidDataException.
        return building.building_type == BuildingType.NPC
            ? NpcBuildingData.FromBuildingData(building, WireJson.Read<NpcBuildingExtraData>(record["extra_data"]).npc_id)
            : building;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
