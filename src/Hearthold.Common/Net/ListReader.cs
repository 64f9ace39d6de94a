/*
 * Builds a fresh list from a JSON array, dropping null elements and turning a null value into an
 * empty list.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hearthold.Common;

/// <summary>Reads a list without its null elements, so that no handler has to expect one.</summary>
sealed class ListReader : JsonConverter
{
    public override bool CanWrite => false;

    /// <summary>
    /// Matches List&lt;&gt; itself, not arrays or list interfaces.
    /// </summary>
    public override bool CanConvert(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        if (reader.TokenType == JsonToken.Null)
        {
            return list;
        }
        // Take gives a JArray or throws a JsonException, which WireJson.Read reports as
        // InvalidDataException.
        foreach (var element in reader.Take<JArray>(JArray.Load).Where(element => element.Type != JTokenType.Null))
        {
            // Passing the serializer on keeps its converters at work, so an NPC tile in a
            // List<BuildingData> still becomes an NpcBuildingData.
            list.Add(element.ToObject(type.GenericTypeArguments[0], serializer));
        }
        return list;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
