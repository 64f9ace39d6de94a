namespace Hearthold.Engine;

/// <summary>A picture. Its measures are logical pixels from the upper left corner of its box.</summary>
public sealed class Sprite
{
    internal Sprite(SvgDrawing drawing)
    {
        Drawing = drawing;
        Pivot = Tag("pivot") is { } pivot ? FromDrawing(new(SvgSheets.Numbers(pivot))) : Size / 2;
        Slice = Tag("slice") is { } slice ? SvgSheets.Numbers(slice)[0] : 0;
    }

    public string Name => Drawing.Name;
    public string Folder => Name[..Name.LastIndexOf('/')];
    public Vector2 Size => Drawing.Size;
    public Vector2 Pivot { get; }

    /// <summary>The border that keeps its size when the sprite is drawn sliced.</summary>
    public float Slice { get; }

    internal SvgDrawing Drawing { get; }
    /// <summary>Its pixels on a page that has been uploaded; none until then.</summary>
    internal AtlasRegion? Region { get; set; }

    /// <summary>The value of the drawing's "data-" attribute of that name.</summary>
    public string? Tag(string name) => Drawing.Tags.GetValueOrDefault(name);

    /// <summary>Converts a point as the SVG file writes it.</summary>
    public Vector2 FromDrawing(Vector2 point) => point - Drawing.Origin;

    public override string ToString() => Name;
}
