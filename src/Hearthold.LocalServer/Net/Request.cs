using Newtonsoft.Json.Linq;

namespace Hearthold.LocalServer;

/// <summary>The keys of a request. One that is missing or wrong throws <see cref="InvalidDataException"/>.</summary>
internal sealed class Request(JObject keys)
{
    // Some texts come back in the answer, and thousands of answers may wait for a client that does not read.
    private const int MaxTextLength = 1000;

    public int Number(string key, int min = int.MinValue, int max = int.MaxValue) =>
        keys[key] is JValue { Value: long number } && number >= min && number <= max ? (int)number : throw Bad(key);

    public bool Flag(string key) => keys[key] is JValue { Value: bool flag } ? flag : throw Bad(key);

    public string Text(string key) => keys[key] switch
    {
        JValue { Value: string { Length: <= MaxTextLength } text } => text,
        JValue { Value: null } => "",
        _ => throw Bad(key),
    };

    public List<string> Texts(string key) => keys[key] switch
    {
        JArray list => [.. list.OfType<JValue>().Select(element => element.Value).OfType<string>()],
        JValue { Value: null } => [],
        _ => throw Bad(key),
    };

    /// <summary>The cell under the keys "x" and "y", or under such keys as "building_x" and "x_center".</summary>
    public Cell Cell(string prefix = "", string suffix = "") => new(Number($"{prefix}x{suffix}"), Number($"{prefix}y{suffix}"));

    public T Choice<T>(string key) where T : struct, Enum
    {
        var choice = (T)Enum.ToObject(typeof(T), Number(key));
        return Enum.IsDefined(choice) ? choice : throw Bad(key);
    }

    // Names the key and never the value, which could be a secret.
    private static InvalidDataException Bad(string key) => new($"Its \"{key}\" is missing or wrong.");
}
