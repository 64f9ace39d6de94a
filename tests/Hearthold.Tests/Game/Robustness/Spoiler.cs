/*
 * Yields broken copies of a sound message, with one field spoilt at a time or many at once.
 * FieldsOf lists what can be spoilt, BadValuesFor chooses values by the field's type, and With
 * applies them to a deep clone, so the sound message stays as it was.
 */
using Newtonsoft.Json.Linq;

namespace Hearthold.Tests;

/// <summary>Makes bad messages out of a sound one.</summary>
static class Spoiler
{
    /// <summary>
    /// Some of these fit some fields, as true fits a boolean, so a message from OneFieldAtATime may
    /// still be sound.
    /// </summary>
    static readonly JToken[] wrong_types = [JValue.CreateNull(), "text", 0.5, true, new JArray(1), new JObject { ["x"] = 1 }];
    static readonly JToken[] numbers = [-1, 0, 9999, 2_000_000_000, int.MaxValue, int.MinValue, long.MaxValue, 1e38, double.NaN];
    static readonly JToken[] texts = ["", "<b>{0}\n\0\u202e🏠</color>", new string('W', 100_000)];

    /// <summary>Each field in turn missing, null, mistyped, huge and out of range.</summary>
    public static IEnumerable<JObject> OneFieldAtATime(JObject sound) =>
        from field in FieldsOf(sound)
        from value in BadValuesFor(field)
        select With(sound, [field], value);

    /// <summary>No fields at all, and then all numbers, and all texts, bad in the same way.</summary>
    public static IEnumerable<JObject> AllFieldsAtOnce(JObject sound)
    {
        var fields = FieldsOf(sound);
        // A message without numbers or texts comes out unchanged here, and the comparison below
        // drops it.
        return numbers.Select(number => With(sound, fields.Where(IsNumber), number))
            .Concat(texts.Select(text => With(sound, fields.Where(field => field.Type == JTokenType.String), text)))
            .Where(spoilt => !JToken.DeepEquals(spoilt, sound))
            .Prepend(new() { ["command"] = sound["command"] });
    }

    /// <summary>
    /// Objects and arrays are listed as well as the values inside them, so a nested object is
    /// spoilt whole and then member by member.
    /// </summary>
    static List<JToken> FieldsOf(JObject message) =>
        [.. message.Descendants().Where(token => token is not JProperty && token.Path != "command")];

    static bool IsNumber(JToken field) => field.Type is JTokenType.Integer or JTokenType.Float;

    /// <summary>
    /// A plain null asks With to remove the field, while the JSON null in wrong_types replaces its
    /// value. An array needs a first element, which is repeated to make the huge one.
    /// </summary>
    static IEnumerable<JToken?> BadValuesFor(JToken field) => field switch
    {
        JArray list => [null, .. wrong_types, new JArray(), new JArray(Enumerable.Repeat(list[0], 2000 * Trial.Effort))],
        { Type: JTokenType.String } => [null, .. wrong_types, .. texts],
        _ when IsNumber(field) => [null, .. wrong_types, .. numbers],
        _ => [null, .. wrong_types],
    };

    static JObject With(JObject sound, IEnumerable<JToken> fields, JToken? value)
    {
        // The fields belong to the sound message, so their paths are used to find the same places
        // in the clone.
        var spoilt = (JObject)sound.DeepClone();
        foreach (var field in fields.Select(field => spoilt.SelectToken(field.Path)!))
        {
            if (value is not null) field.Replace(value.DeepClone());
            else (field.Parent as JProperty ?? field).Remove();
        }
        return spoilt;
    }
}
