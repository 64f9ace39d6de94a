/*
 * Indexes the elements that have an id in the SVG files below a root, and turns any symbol among
 * them into a self-contained SVG document. The constructor fills the element table and the list of
 * drawings, which nothing changes afterwards. The public Expand then walks a symbol recursively: a
 * palette of CSS variables passes down the tree, Find follows references within and between files,
 * and Resolve puts values in place of variables. Copies of gradients and clips gather in one defs
 * element, shared by the whole walk.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Hearthold.Engine;

/// <summary>
/// The SVG files under one folder. Every <c>symbol</c> is a drawing named "folder/id". Drawings share parts through
/// <c>use</c>, also across files, and recolour them with CSS variables; the rasteriser knows neither, so both are
/// expanded here.
/// </summary>
public sealed partial class SvgSheets
{
    static readonly XNamespace svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// The file is a full path, the form that Find builds too; otherwise lookups would miss.
    /// </summary>
    readonly Dictionary<(string File, string Id), XElement> elements = [];
    readonly List<SvgDrawing> drawings = [];

    public SvgSheets(string root)
    {
        foreach (string found in Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string file = Path.GetFullPath(found);
            // A symbol "leaf" in trees/oak.svg is named "trees/leaf". The file's own name takes no
            // part, so two files in one folder must not share a symbol id, or Art fails to build
            // its dictionary.
            string folder = Path.GetRelativePath(root, Path.GetDirectoryName(file)!).Replace('\\', '/');
            foreach (var element in XElement.Load(file).Descendants())
            {
                if ((string?)element.Attribute("id") is not { } id) continue;
                if (!elements.TryAdd((file, id), element)) throw new InvalidDataException($"{file} has two elements named {id}");
                if (element.Name.LocalName == "symbol") drawings.Add(Describe($"{folder}/{id}", file, element));
            }
        }
    }

    public IReadOnlyList<SvgDrawing> Drawings => drawings;

    /// <summary>The drawing as a document that stands alone.</summary>
    public string Expand(SvgDrawing drawing)
    {
        var defs = new XElement(svg + "defs");
        var body = Expand(elements[(drawing.File, drawing.Id)], drawing.File, [], defs);
        return new XElement(svg + "svg",
            new XAttribute("width", drawing.Size.X), new XAttribute("height", drawing.Size.Y),
            new XAttribute("viewBox",
                FormattableString.Invariant($"{drawing.Origin.X} {drawing.Origin.Y} {drawing.Size.X} {drawing.Size.Y}")),
            defs, body).ToString(SaveOptions.DisableFormatting);
    }

    static SvgDrawing Describe(string name, string file, XElement symbol)
    {
        float[] box = Numbers((string?)symbol.Attribute("viewBox") ?? throw new InvalidDataException($"{name} has no viewBox"));
        var tags = symbol.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal))
            .ToDictionary(attribute => attribute.Name.LocalName[5..], attribute => attribute.Value);
        return new(name, file, (string)symbol.Attribute("id")!, new(box[0], box[1]), new(box[2], box[3]), tags);
    }

    /// <summary>
    /// Spaces and commas both separate, so "0,0 64 32" gives four numbers. The invariant culture
    /// keeps the decimal point whatever the machine's settings.
    /// </summary>
    internal static float[] Numbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(part => float.Parse(part, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Builds a new element and leaves the source as it is, since other drawings may use the same
    /// part with another palette.
    /// </summary>
    XElement Expand(XElement source, string file, Dictionary<string, string> palette, XElement defs)
    {
        palette = WithVariablesOf(source, palette);
        string tag = source.Name.LocalName;
        var copy = new XElement(svg + (tag is "use" or "symbol" ? "g" : tag));
        foreach (var attribute in source.Attributes())
        {
            string name = attribute.Name.LocalName;
            // Ids are dropped because one part may be copied several times into a document, and
            // styles because their variables are already in the palette.
            if (name is "id" or "href" or "style" or "viewBox" || name.StartsWith("data-", StringComparison.Ordinal)) continue;
            if (tag == "use" && name is "x" or "y") continue;
            string value = Resolve(attribute.Value, palette);
            if (value.StartsWith("url(", StringComparison.Ordinal))
            {
                // A gradient or clip may hold variables too, so each user gets a copy in its own colours.
                var (target, target_file) = Find(value[4..^1], file);
                var definition = Expand(target, target_file, palette, defs);
                // Counted after the inner Expand, which may have added definitions of its own: if
                // a clip refers to a gradient, the gradient takes d0 and the clip d1.
                string id = $"d{defs.Elements().Count()}";
                definition.SetAttributeValue("id", id);
                defs.Add(definition);
                value = $"url(#{id})";
            }
            copy.SetAttributeValue(name, value);
        }

        if (tag == "use")
        {
            var (target, target_file) =
                Find(source.Attributes().First(attribute => attribute.Name.LocalName == "href").Value, file);
            // Goes after the element's own transform, so that the shift reaches the target first,
            // as SVG has it for use.
            string shift = $"translate({(string?)source.Attribute("x") ?? "0"} {(string?)source.Attribute("y") ?? "0"})";
            copy.SetAttributeValue("transform", $"{(string?)copy.Attribute("transform")} {shift}".Trim());
            copy.Add(Expand(target, target_file, palette, defs));
        }
        else
        {
            copy.Add(source.Elements().Select(child => Expand(child, file, palette, defs)));
        }
        return copy;
    }

    (XElement Element, string File) Find(string reference, string from_file)
    {
        string[] parts = reference.Split('#');
        // "#leaf" stays in the referring file; "parts.svg#leaf" is looked up from that file's
        // folder.
        string file = parts[0] == "" ? from_file : Path.GetFullPath(parts[0], Path.GetDirectoryName(from_file)!);
        return elements.TryGetValue((file, parts[^1]), out var element)
            ? (element, file)
            : throw new InvalidDataException($"{from_file} refers to {reference}, which does not exist");
    }

    static Dictionary<string, string> WithVariablesOf(XElement element, Dictionary<string, string> inherited)
    {
        if ((string?)element.Attribute("style") is not { } style) return inherited;
        // A copy, so that these variables reach the element's descendants but not its siblings.
        var palette = new Dictionary<string, string>(inherited);
        foreach (string declaration in style.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] parts = declaration.Split(':', 2, StringSplitOptions.TrimEntries);
            if (!parts[0].StartsWith("--", StringComparison.Ordinal))
                throw new InvalidDataException($"\"{declaration}\" belongs in an attribute; style only sets variables");
            // Resolved against the inherited palette, so declarations in one style don't see each
            // other: in "--a: red; --b: var(--a)", --b takes the outer --a.
            palette[parts[0]] = Resolve(parts[1], inherited);
        }
        return palette;
    }

    static string Resolve(string value, Dictionary<string, string> palette) =>
        Variable().Replace(value, match =>
            palette.TryGetValue(match.Groups[1].Value, out string? set) ? set
            : match.Groups[2].Success ? match.Groups[2].Value
            : throw new InvalidDataException($"{match.Value} has no value"));

    /// <summary>
    /// Group 1 is the variable and group 2 the optional fallback, which cannot hold parentheses:
    /// "var(--leaf, green)" gives green when --leaf is unset.
    /// </summary>
    [GeneratedRegex(@"var\((--[\w-]+)(?:,\s*([^()]*))?\)")]
    private static partial Regex Variable();
}
