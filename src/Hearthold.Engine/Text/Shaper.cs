using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Hearthold.Engine;

/// <summary>Turns words into glyphs at size 1, borrowing the system's fonts for scripts that ours lack.</summary>
static class Shaper
{
    const float shaping_size = 256;
    const int most_cached_words = 8192;

    static readonly Lock gate = new();
    static readonly Dictionary<(string, Font), GlyphRun[]> words = [];
    static readonly Dictionary<SKTypeface, (SKShaper Shaper, SKFont Font)> faces = [];
    static readonly Dictionary<int, SKTypeface?> fallbacks = [];

    /// <summary>The word's runs from left to right.</summary>
    public static GlyphRun[] Shape(string word, Font font)
    {
        lock (gate)
        {
            if (words.TryGetValue((word, font), out var known)) return known;
            if (words.Count == most_cached_words) words.Clear();
            var runs = SplitByTypeface(word, font.Typeface).ConvertAll(part => Shape(part.Text, part.Typeface));
            if (IsRightToLeft(word)) runs.Reverse();
            return words[(word, font)] = [.. runs];
        }
    }

    /// <summary>Whether its first letter is of Hebrew, Arabic or their neighbours.</summary>
    public static bool IsRightToLeft(string word)
    {
        foreach (char letter in word)
        {
            if (!char.IsLetter(letter)) continue;
            return letter is >= '\u0590' and <= '\u08ff' or >= '\ufb1d' and <= '\ufdff' or >= '\ufe70' and <= '\ufeff';
        }
        return false;
    }

    static List<(string Text, SKTypeface Typeface)> SplitByTypeface(string word, SKTypeface preferred)
    {
        List<(string Text, SKTypeface Typeface)> parts = [];
        for (var letters = StringInfo.GetTextElementEnumerator(word); letters.MoveNext();)
        {
            // Going through runes replaces any broken surrogate, which the shaper would refuse.
            Rune[] runes = [.. letters.GetTextElement().EnumerateRunes()];
            string letter = string.Concat(runes);
            var typeface = Face(preferred).Font.ContainsGlyph(runes[0].Value) ? preferred : Fallback(runes[0].Value) ?? preferred;
            if (parts is [.., var last] && last.Typeface == typeface) parts[^1] = (last.Text + letter, typeface);
            else parts.Add((letter, typeface));
        }
        return parts;
    }

    static SKTypeface? Fallback(int code_point)
    {
        if (fallbacks.TryGetValue(code_point, out var known)) return known;
        var match = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [], code_point);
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
        return new(typeface, Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(shaped.Points, point => new Vector2(point.X, point.Y) / shaping_size), shaped.Width / shaping_size);
    }

    public sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, Vector2[] Positions, float Width);
}
