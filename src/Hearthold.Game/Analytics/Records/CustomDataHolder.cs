using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

/// <summary>A record to which the game may attach keys of its own.</summary>
public abstract class CustomDataHolder
{
    [JsonProperty(Order = 1)]
    public JObject custom_data = [];

    public JObject GetCustomData() => custom_data;

    public void AddCustomData(string key, object? value) => custom_data[key] = value is null ? null : JToken.FromObject(value);

    public void RemoveCustomData(string key) => custom_data.Remove(key);

    /// <summary>The local date and time, in the player's own format.</summary>
    protected static string Timestamp() => Time.UtcNow.ToLocalTime().ToString("G");
}
