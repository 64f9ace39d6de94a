namespace Hearthold.Game;

/// <summary>One step in typing out a character's line. A line break takes no step of its own.</summary>
/// <param name="Shown">The line up to and including this letter.</param>
/// <param name="FollowsSpace">Also true of the first letter.</param>
public readonly record struct SpokenLetter(string Shown, bool FollowsSpace, bool FollowsBreak, bool StartsEllipsis)
{
    /// <summary>These very four characters, and no escape sequence.</summary>
    public const string LineMarker = "/r/n";

    public static string WholeLine(string line) => line.Replace(LineMarker, "\n");

    public static IEnumerable<SpokenLetter> Of(string line)
    {
        string text = WholeLine(line);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n') continue;

            char previous = i == 0 ? ' ' : text[i - 1];
            yield return new(text[..(i + 1)], previous == ' ', previous == '\n', text.AsSpan(i).StartsWith("..."));
        }
    }
}
