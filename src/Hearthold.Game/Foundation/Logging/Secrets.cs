using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Hearthold.Game;

/// <summary>The tokens, keys and passwords of this run, known here only so that texts can be cleaned of them.</summary>
public sealed partial class Secrets
{
    const string hidden = "[hidden]";

    readonly ConcurrentDictionary<string, bool> known = new();

    public static void Add(string? secret)
    {
        if (!string.IsNullOrEmpty(secret)) App.Current.State<Secrets>().known[secret] = true;
    }

    /// <summary>For a secret that must not stay in memory: it is forgotten when the result is disposed.</summary>
    public static IDisposable Hold(string secret)
    {
        var known = App.Current.State<Secrets>().known;
        bool added = secret != "" && known.TryAdd(secret, true);
        return new Cleanup(() =>
        {
            if (added) known.TryRemove(secret, out _);
        });
    }

    /// <summary>The text without known secrets, values labelled as secret, or whole player ids.</summary>
    public static string Scrub(string text)
    {
        foreach (string secret in App.Current.State<Secrets>().known.Keys.OrderByDescending(secret => secret.Length))
        {
            text = text.Replace(secret, hidden);
        }
        return MessageLog.ShortenIds(LabelledSecret().Replace(text, hidden));
    }

    [GeneratedRegex("""(?<=(token|key|password)("\s*:\s*"|=))[^\s"&]+""", RegexOptions.IgnoreCase)]
    private static partial Regex LabelledSecret();
}
