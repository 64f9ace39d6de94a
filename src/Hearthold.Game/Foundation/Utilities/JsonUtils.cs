using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

public static class JsonUtils
{
    /// <summary>The value at a JSON path, or the default when it is missing or of another type.</summary>
    public static T GetOrDefault<T>(JObject json, string selector, T default_value)
    {
        try
        {
            if (json.SelectToken(selector) is { } token && token.ToObject<T>() is { } value) return value;
        }
        catch (Exception error) when (IsConversionError(error))
        {
            // Reported below, as for a missing key.
        }
        Log.Info($"Cant find key {selector} in json");
        return default_value;
    }

    /// <summary>Whether this is one of the ways in which the JSON library refuses a value.</summary>
    public static bool IsConversionError(Exception error) =>
        error is JsonException or ArgumentException or FormatException or OverflowException or InvalidCastException;
}
