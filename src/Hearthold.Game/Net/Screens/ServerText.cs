using System.Globalization;
using System.Text;

namespace Hearthold.Game;

/// <summary>The server's own words, as the connection screen shows them.</summary>
public static class ServerText
{
    public const int LongestParagraph = 160;

    /// <summary>
    /// One paragraph that fits above the button: a line of the server's cannot pass for a status of the game's own, and a long
    /// text ends in an ellipsis.
    /// </summary>
    public static string OneParagraph(string text, int longest = LongestParagraph)
    {
        var words = new StringBuilder(Math.Min(text.Length, longest * 2));
        bool space = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || rune.Value is 0x2028 or 0x2029)
            {
                space = words.Length > 0;
                continue;
            }
            if (space) words.Append(' ');
            space = false;
            words.Append(rune.ToString());
            if (words.Length > longest * 2) break;
        }

        var letters = StringInfo.ParseCombiningCharacters(words.ToString());
        return letters.Length <= longest ? words.ToString() : words.ToString(0, letters[longest - 1]).TrimEnd() + "…";
    }
}
