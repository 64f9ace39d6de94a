using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

/// <summary>How a handler's messages appear in the log: without whole player ids, and cut short.</summary>
public sealed partial record MessageLog(bool AsWarning, string Prefix = "")
{
    const int longest_text = 1000;

    public static MessageLog Info { get; } = new(AsWarning: false);
    public static MessageLog Warning { get; } = new(AsWarning: true);

    public static string ShortenIds(string text) => PlayerId().Replace(text, id => Protocol.ShortId(id.Value));

    public static string MakeSafe(string text)
    {
        text = ShortenIds(text);
        return text.Length <= longest_text ? text : $"{text[..longest_text]}…";
    }

    public void Write(JObject message)
    {
        string text = Prefix + MakeSafe(BeginningOf(message));
        if (AsWarning) Log.Warning(text);
        else Log.Info(text);
    }

    /// <summary>Enough to fill the log's line once the ids are shortened. A chunk's whole text would be 200 times that.</summary>
    static string BeginningOf(JObject message)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using var writer = new JsonTextWriter(text) { AutoCompleteOnClose = false };
        using var reader = message.CreateReader();
        while (text.GetStringBuilder().Length < 5 * longest_text && reader.Read()) writer.WriteToken(reader, writeChildren: false);
        return text.ToString();
    }

    [GeneratedRegex("[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}", RegexOptions.IgnoreCase)]
    private static partial Regex PlayerId();
}
