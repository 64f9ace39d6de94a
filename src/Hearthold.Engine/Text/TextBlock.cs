/*
 * Fits marked-up text to a room and turns it into placed glyphs. The constructor cuts the text
 * with Pieces, sorts the pieces into lines with Break, and tries again at a smaller size until
 * they fit or the least size is reached. CutShort then trims the lines, and Size and Caret follow
 * in that order, because IndentOf reads Size. An empty span gives an empty piece, which FindCaret
 * takes for the caret. The lines no longer change after that, so Blob builds the glyphs once, on
 * first use.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>A text broken into lines that fit a room, ready to draw.</summary>
sealed partial class TextBlock : IDisposable
{
    const float smallest_size = 13;

    readonly TextStyle style;
    readonly List<List<Piece>> lines;
    SKTextBlob? blob;

    /// <summary>Text that is too large shrinks, by a third at most; a line that is still too long ends in an ellipsis.</summary>
    public TextBlock(Markup text, TextStyle style, bool wraps, Vector2 room)
    {
        this.style = style;
        // A size of 30 may shrink to 20, and 15 to 13 rather than 10; a style of 12 is already
        // below the floor and keeps its size.
        float least = Math.Min(style.Size, Math.Max(smallest_size, style.Size * 2 / 3));
        for (float size = style.Size; ; size = Math.Max(least, size - 1))
        {
            lines = Break(Pieces(text, size), wraps ? room.X : float.PositiveInfinity);
            // A single line may be taller than the room, since only its width is tested.
            bool fits = lines.Max(WidthOf) <= room.X + 0.5f && (lines.Count == 1 || lines.Sum(HeightOf) <= room.Y + 0.5f);
            if (fits || size <= least) break;
        }
        foreach (var line in lines) CutShort(line, room.X);
        Size = new(lines.Max(WidthOf), lines.Sum(HeightOf));
        Caret = FindCaret();
        InColour = lines.Any(line => line.Any(piece => piece.Runs.Any(run => run.InColour)));
    }

    public Vector2 Size { get; }

    /// <summary>Whether some of its glyphs are pictures, such as emoji, that keep their own colours.</summary>
    public bool InColour { get; }

    /// <summary>From the block's upper left corner.</summary>
    public Bounds? Caret { get; }

    /// <summary>Its glyphs, from the block's upper left corner; none for an empty text.</summary>
    public SKTextBlob? Blob => blob ??= Size.X > 0 ? BuildBlob() : null;

    public void Dispose() => blob?.Dispose();

    IEnumerable<Piece> Pieces(Markup text, float size) =>
        from span in text.Spans()
        from match in Words().Matches(span.Text)
        select new Piece(match.Value, span.Font ?? style.Font, size * span.Scale);

    static List<List<Piece>> Break(IEnumerable<Piece> pieces, float width)
    {
        List<List<Piece>> lines = [[]];
        foreach (var whole in pieces)
        {
            if (whole.Text == "\n")
            {
                lines.Add([]);
                continue;
            }
            // A word wider than the line, or a script without spaces, breaks between letters.
            foreach (var piece in whole.Width > width ? whole.Letters() : [whole])
            {
                var line = lines[^1];
                line.Add(piece);
                if (piece.IsSpace || line.Count == 1 || WidthOf(line) <= width + 0.5f) continue;
                // The new piece is already in the line. All that follows the last space moves
                // down, so a word made of several styled pieces stays whole: in [aa, space, bb,
                // space, cc] the index is 4 and cc moves. Without a space only the new piece
                // moves.
                int word = line.FindLastIndex(each => each.IsSpace) + 1;
                if (word == 0) word = line.Count - 1;
                lines.Add(line[word..]);
                line.RemoveRange(word, line.Count - word);
            }
        }
        // Trailing spaces would shift lines that are centred or set right. An empty caret piece at
        // the end stops the trimming, so a space just before the caret keeps its width.
        foreach (var line in lines)
        {
            while (line is [.., { IsSpace: true }]) line.RemoveAt(line.Count - 1);
        }
        return lines;
    }

    static void CutShort(List<Piece> line, float width)
    {
        if (WidthOf(line) <= width + 0.5f) return;
        var ellipsis = new Piece("…", line[^1].Font, line[^1].Size);
        while (line is [.., var last] && WidthOf(line) + ellipsis.Width > width)
        {
            line.RemoveAt(line.Count - 1);
            int[] letters = StringInfo.ParseCombiningCharacters(last.Text);
            // Guesses five letters to a width of one size, so 30 left at size 20 gives 7, and the
            // loop measures again. Each pass drops at least one letter, so the loop ends; with no
            // width left the whole piece goes.
            int keep = Math.Min(letters.Length - 1, (int)((width - WidthOf(line)) / last.Size * 5));
            if (keep > 0) line.Add(new(last.Text[..letters[keep]], last.Font, last.Size));
        }
        line.Add(ellipsis);
    }

    Bounds? FindCaret()
    {
        float top = 0;
        foreach (var line in lines)
        {
            if (line.FindIndex(piece => piece.Text == "") is >= 0 and var at)
            {
                return new(new(IndentOf(line) + WidthOf(line[..at]) + 2, top + HeightOf(line) / 2), new(2, line[at].Size));
            }
            top += HeightOf(line);
        }
        return null;
    }

    SKTextBlob? BuildBlob()
    {
        using var builder = new SKTextBlobBuilder();
        float top = 0;
        foreach (var line in lines)
        {
            // The pieces of a line share one baseline: at size 20 and a LineHeight of 1.25 it lies
            // 12.5 + 7 = 19.5 below the top.
            float height = HeightOf(line);
            // Capitals and digits are about 0.7 of the size high; this puts them in the middle of the line.
            var pen = new Vector2(IndentOf(line), top + height / 2 + height / style.LineHeight * 0.35f);
            foreach (var piece in InReadingOrder(line))
            {
                foreach (var run in piece.Runs)
                {
                    using var font = new SKFont(run.Typeface, piece.Size);
                    (font.Subpixel, font.Hinting, font.BaselineSnap) = (true, SKFontHinting.None, false);
                    var points = run.Positions.Select(position => pen + position * piece.Size);
                    builder.AddPositionedRun(run.Glyphs, font, [.. points.Select(at => new SKPoint(at.X, at.Y))]);
                    pen.X += run.Width * piece.Size;
                }
            }
            top += height;
        }
        return builder.Build();
    }

    /// <summary>Neighbouring right-to-left words change places.</summary>
    static List<Piece> InReadingOrder(List<Piece> line)
    {
        List<Piece> ordered = [.. line];
        for (int start = 0; start < line.Count; start++)
        {
            if (!Shaper.IsRightToLeft(line[start].Text)) continue;
            int end = start;
            for (int i = start; i < line.Count && (line[i].IsSpace || Shaper.IsRightToLeft(line[i].Text)); i++)
            {
                // Spaces after the last right-to-left word stay out of the reversal: x A B y
                // becomes x B A y.
                if (!line[i].IsSpace) end = i;
            }
            ordered.Reverse(start, end - start + 1);
            start = end;
        }
        return ordered;
    }

    static float WidthOf(List<Piece> line) => line.Sum(piece => piece.Width);

    float IndentOf(List<Piece> line) => (Size.X - WidthOf(line)) * (style.Align.X + 1) / 2;

    float HeightOf(List<Piece> line) => (line.Count == 0 ? style.Size : line.Max(piece => piece.Size)) * style.LineHeight;

    /// <summary>
    /// Control characters other than the line break match nothing, so they vanish but still part
    /// words.
    /// </summary>
    [GeneratedRegex(@"\n| |[^ \p{Cc}]+|^$")]
    private static partial Regex Words();

    sealed record Piece(string Text, Font Font, float Size)
    {
        /// <summary>
        /// Shaped once, in units of the size, which Width and BuildBlob multiply by Size.
        /// </summary>
        public Shaper.GlyphRun[] Runs { get; } = Text is "\n" or "" ? [] : Shaper.Shape(Text, Font);
        public float Width => Runs.Sum(run => run.Width) * Size;
        public bool IsSpace => Text == " ";

        public IEnumerable<Piece> Letters()
        {
            for (var letters = StringInfo.GetTextElementEnumerator(Text); letters.MoveNext();)
            {
                yield return new(letters.GetTextElement(), Font, Size);
            }
        }
    }
}
