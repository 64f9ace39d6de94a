using System.Collections.Concurrent;
using SkiaSharp;

namespace Hearthold.Engine;

/// <summary>A typeface under content/fonts, with the name that font tags call it by.</summary>
public sealed class Font
{
    static readonly ConcurrentDictionary<string, Font> by_name = new();

    readonly Lazy<SKTypeface> typeface;

    public Font(string name, string file)
    {
        typeface = new(() => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "content", "fonts", file))
            ?? throw new FileNotFoundException("A font is missing.", file));
        Tag = Markup.Trusted($"<font=\"{name}\">");
        by_name[name] = this;
    }

    /// <summary>The tag that switches to it.</summary>
    public Markup Tag { get; }

    /// <summary>Draws, in colour, the emoji that the other fonts lack. It is large, so it is opened at the first emoji.</summary>
    public static Font? Emoji { get; private set; }

    public static Font ForEmoji(string file) => Emoji = new("emoji", file);

    internal SKTypeface Typeface => typeface.Value;

    internal static Font? Named(string name) => by_name.GetValueOrDefault(name);
}
