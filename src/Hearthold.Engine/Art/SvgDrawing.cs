namespace Hearthold.Engine;

/// <summary>One symbol of a sheet: its view box in logical pixels, and its "data-" attributes as tags.</summary>
public sealed record SvgDrawing(
    string Name, string File, string Id, Vector2 Origin, Vector2 Size, IReadOnlyDictionary<string, string> Tags);
