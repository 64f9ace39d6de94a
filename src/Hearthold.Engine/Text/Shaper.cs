/*
 * Shapes words into positioned glyph runs and caches them. Shape cuts a word into letters,
 * TypefaceFor picks our font, the emoji font or a system font for each, neighbours with the same
 * typeface join into one part, and HarfBuzz shapes each part. The caches are plain dictionaries,
 * so whatever touches them must run under gate, which the public Shape takes.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Hearthold.Engine;

/// <summary>Turns words into glyphs at size 1, borrowing the system's fonts for scripts that ours lack.</summary>
static class Shaper
{
    /// <summary>
    /// Shaping at a large size and dividing the result by it gives size 1: a width of 128 becomes
    /// 0.5.
    /// </summary>
    const float shaping_size = 256;
    const int most_cached_words = 8192;

    static readonly Lock gate = new();
    static readonly Dictionary<(string, Font), GlyphRun[]> words = [];
    static readonly Dictionary<SKTypeface, (SKShaper Shaper, SKFont Font)> faces = [];
    /// <summary>
    /// Keeps null too, so a character for which no system font is found is looked up once.
    /// </summary>
    static readonly Dictionary<int, SKTypeface?> fallbacks = [];
    static readonly Dictionary<SKTypeface, bool> coloured = [];

    /// <summary>The word's runs from left to right.</summary>
    public static GlyphRun[] Shape(string word, Font font)
    {
        lock (gate)
        {
            // Callers share the cached array and must not change it.
            if (words.TryGetValue((word, font), out var known)) return known;
            if (words.Count == most_cached_words) words.Clear();
            var runs = SplitByTypeface(word, font.Typeface).ConvertAll(part => Shape(part.Text, part.Typeface));
            // Parts were cut in reading order, so a right-to-left word needs them turned round;
            // the glyphs inside a run stay as the shaper placed them.
            if (IsRightToLeft(word)) runs.Reverse();
            return words[(word, font)] = [.. runs];
        }
    }

    /// <summary>Whether its first letter is of Hebrew, Arabic or their neighbours.</summary>
    public static bool IsRightToLeft(string word)
    {
        foreach (char letter in word)
        {
            // Digits and punctuation do not decide: in "(12a" the a does, and "123" counts as left
            // to right.
            if (!char.IsLetter(letter)) continue;
            return letter is >= '\u0590' and <= '\u08ff' or >= '\ufb1d' and <= '\ufdff' or >= '\ufe70' and <= '\ufeff';
        }
        return false;
    }

    static List<(string Text, SKTypeface Typeface)> SplitByTypeface(string word, SKTypeface preferred)
    {
        List<(string Text, SKTypeface Typeface)> parts = [];
        // Text elements keep a base letter and its marks together, so that one typeface draws
        // both.
        for (var letters = StringInfo.GetTextElementEnumerator(word); letters.MoveNext();)
        {
            // Going through runes replaces any broken surrogate, which the shaper would refuse.
            Rune[] runes = [.. letters.GetTextElement().EnumerateRunes()];
            string letter = string.Concat(runes);
            var typeface = TypefaceFor(runes, preferred);
            if (parts is [.., var last] && last.Typeface == typeface) parts[^1] = (last.Text + letter, typeface);
            else parts.Add((letter, typeface));
        }
        return parts;
    }

    static SKTypeface TypefaceFor(Rune[] letter, SKTypeface preferred)
    {
        int first = letter[0].Value;
        bool ours = Face(preferred).Font.ContainsGlyph(first);
        // A variation selector, keycap, joiner or skin tone asks for a picture: the digit 1 with a
        // keycap tries the emoji font first, although ours has the digit.
        bool asks_for_picture = letter.Any(rune => rune.Value is 0xfe0f or 0x20e3 or 0x200d or >= 0x1f3fb and <= 0x1f3ff);
        if (ours && !asks_for_picture) return preferred;
        // Asked only of what may be an emoji, so that other scripts never open the large font.
        if ((asks_for_picture || MayBeEmoji(first)) && Font.Emoji?.Typeface is { } emoji && Face(emoji).Font.ContainsGlyph(first))
        {
            return emoji;
        }
        return ours ? preferred : Fallback(first) ?? preferred;
    }

    /// <summary>Whether it lies where emoji do: pictographs, symbols, dingbats, arrows and a few marks.</summary>
    static bool MayBeEmoji(int code_point) =>
        code_point is >= 0x1f000 and <= 0x1faff or >= 0x2190 and <= 0x2bff or >= 0xe0020 and <= 0xe007f
            or 0xa9 or 0xae or 0x203c or 0x2049 or 0x2122 or 0x2139 or 0x24c2 or 0x3030 or 0x303d or 0x3297 or 0x3299;

    /// <summary>Whether its glyphs are pictures in colours of their own, which no tint may change.</summary>
    static bool IsInColour(SKTypeface typeface)
    {
        if (coloured.TryGetValue(typeface, out bool known)) return known;
        // A font counts as coloured if it carries one of these tables. Tag packs four letters with
        // the first one highest: CBDT becomes 0x43424454.
        uint[] colour_tables = [Tag("CBDT"), Tag("COLR"), Tag("sbix"), Tag("SVG ")];
        return coloured[typeface] = typeface.GetTableTags().Any(colour_tables.Contains);

        static uint Tag(string name) => (uint)(name[0] << 24 | name[1] << 16 | name[2] << 8 | name[3]);
    }

    static SKTypeface? Fallback(int code_point)
    {
        if (fallbacks.TryGetValue(code_point, out var known)) return known;
        var match = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [], code_point);
        // Reusing an open face of the same family lets neighbouring letters share a run, as parts
        // join only when the typeface is the same object.
        return fallbacks[code_point] = faces.Keys.FirstOrDefault(face => face.FamilyName == match?.FamilyName) ?? Remember(match);
    }

    static SKTypeface? Remember(SKTypeface? typeface)
    {
        if (typeface is not null) Face(typeface);
        return typeface;
    }

    static (SKShaper Shaper, SKFont Font) Face(SKTypeface typeface) =>
        faces.TryGetValue(typeface, out var face) ? face : faces[typeface] = (new(typeface), new(typeface, shaping_size));

    static GlyphRun Shape(string text, SKTypeface typeface)
    {
        var (shaper, font) = Face(typeface);
        var shaped = shaper.Shape(text, font);
        // After shaping, Codepoints holds glyph numbers, not characters.
        return new(typeface, Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(shaped.Points, point => new Vector2(point.X, point.Y) / shaping_size), shaped.Width / shaping_size,
            IsInColour(typeface));
    }

    public sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, Vector2[] Positions, float Width, bool InColour);
}
