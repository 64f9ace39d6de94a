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
        // Room for letters of many units each, such as flags and families, which a long text need not be read past.
        int room = longest * 16;
        var words = new StringBuilder(Math.Min(text.Length, room));
        bool space = false, is_cut = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || rune.Value is 0x2028 or 0x2029)
            {
                space = words.Length > 0;
                continue;
            }
            if (words.Length >= room)
            {
                is_cut = true;
                break;
            }
            if (space) words.Append(' ');
            space = false;
            words.Append(rune.ToString());
        }

        // A letter is a whole text element, with its marks and joined parts. The last one read may lack the rest of its own.
        var letters = StringInfo.ParseCombiningCharacters(words.ToString());
        int whole = is_cut ? letters.Length - 1 : letters.Length;
        if (!is_cut && whole <= longest)
            return words.ToString();

        return words.ToString(0, letters[Math.Min(whole, longest - 1)]).TrimEnd() + "…";
    }
}
