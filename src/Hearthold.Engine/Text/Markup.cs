using System.Globalization;
using System.Runtime.CompilerServices;

namespace Hearthold.Engine;

/// <summary>
/// Text with <c>&lt;font="name"&gt;</c> and <c>&lt;size=90%&gt;</c> tags. Written as an interpolated string, whatever fills
/// a hole is shown literally (numbers in the invariant culture) unless it is itself markup, so outside text cannot add tags:
/// <code>label.Markup = $"HELLO {Theme.Bold}{name}";</code>
/// </summary>
[InterpolatedStringHandler]
public record struct Markup
{
    const string literal_bracket = "<lt>", caret_tag = "<caret>";

    string? source;

    public Markup(int literal_length, int hole_count) { }

    /// <summary>Where a blinking caret stands. It takes no room and is no part of the text.</summary>
    public static Markup Caret => Trusted(caret_tag);

    /// <summary>The text as a reader sees it.</summary>
    public readonly string Plain => string.Concat(Spans().Select(span => span.Text));

    /// <summary>Never for outside text.</summary>
    internal static Markup Trusted(string source) => new() { source = source };

    public static Markup Literal(string? text) => Trusted(text?.Replace("<", literal_bracket) ?? "");

    public static Markup operator +(Markup left, Markup right) => Trusted(left.source + right.source);

    public void AppendLiteral(string text) => source += text;

    public void AppendFormatted(Markup markup) => source += markup.source;

    public void AppendFormatted<T>(T value, string? format = null) => AppendFormatted(
        Literal(value is IFormattable number ? number.ToString(format, CultureInfo.InvariantCulture) : value?.ToString()));

    public override readonly string ToString() => source ?? "";

    /// <summary>
    /// The stretches between tags. A null font is the label's own; an unknown tag is text; an empty stretch is the caret.
    /// </summary>
    internal readonly IEnumerable<(string Text, Font? Font, float Scale)> Spans()
    {
        string text = source ?? "";
        Font? font = null;
        float scale = 1;
        for (int at = 0; at < text.Length;)
        {
            int end = text[at] == '<' ? text.IndexOf('>', at) + 1 : 0;
            string tag = end > 0 ? text[at..end] : "";
            if (tag == literal_bracket) yield return ("<", font, scale);
            else if (tag == caret_tag) yield return ("", font, scale);
            else if (tag == "</font>") font = null;
            else if (tag == "</size>") scale = 1;
            else if (tag.StartsWith("<font=", StringComparison.Ordinal)) font = Font.Named(tag[6..^1].Trim('"'));
            else if (tag.StartsWith("<size=", StringComparison.Ordinal) && int.TryParse(tag[6..^1].TrimEnd('%'), out int percent))
                scale = percent / 100f;
            else
            {
                end = text.IndexOf('<', at + 1) is >= 0 and var next ? next : text.Length;
                yield return (text[at..end], font, scale);
            }
            at = end;
        }
    }
}
