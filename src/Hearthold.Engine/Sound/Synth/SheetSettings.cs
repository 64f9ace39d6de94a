/*
 * Checks words against the keys its caller allows and keeps their values as text, which the
 * readers parse only when asked. A malformed number therefore fails at the read, while an unknown
 * key fails in the constructor.
 */
using System.Globalization;

namespace Hearthold.Engine;

/// <summary>The <c>key=value</c> words of one line of a sheet, laid over those that it inherits.</summary>
sealed class SheetSettings
{
    readonly Dictionary<string, string> values;

    public SheetSettings(IEnumerable<string> words, string[] known_keys, SheetSettings? inherited = null)
    {
        // A copy, so that words set here do not reach the settings inherited from.
        values = inherited == null ? [] : new(inherited.values);
        foreach (string word in words)
        {
            if (word.Split('=') is not [var key, var value] || !known_keys.Contains(key))
                throw new FormatException($"\"{word}\" is not a setting here");
            // The last word for a key wins, over earlier words and inherited values alike.
            values[key] = value;
        }
    }

    public float Number(string key, float fallback = 0) => values.TryGetValue(key, out string? text) ? Parse(text) : fallback;

    public string[] List(string key) => values.TryGetValue(key, out string? text) ? text.Split(',') : [];

    public float[] Numbers(string key) => Array.ConvertAll(List(key), Parse);

    public static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
