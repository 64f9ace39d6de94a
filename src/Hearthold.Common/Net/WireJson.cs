using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hearthold.Common;

/// <summary>Turns records into the JSON of the wire and back.</summary>
public static class WireJson
{
    static readonly JsonSerializer serializer = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        Converters = { new BuildingDataReader(), new ListReader() },
    };

    public static string Write(object record) => JsonConvert.SerializeObject(record);

    /// <summary>
    /// Reads a record by its keys. An absent or null key leaves its field empty (0, false, "", an empty list, no record),
    /// and lists lose their null elements.
    /// </summary>
    /// <exception cref="InvalidDataException">The value is null, or something in it has the wrong type or range.</exception>
    public static T Read<T>(JToken? value)
    {
        try
        {
            return value is null || value.ToObject<T>(serializer) is not { } record
                ? throw new InvalidDataException($"Expected {typeof(T).Name} but found nothing.")
                : record;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException
                                          or OverflowException or InvalidCastException)
        {
            throw new InvalidDataException($"Cannot read {typeof(T).Name}: {error.Message}", error);
        }
    }
}
