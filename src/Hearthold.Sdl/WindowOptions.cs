namespace Hearthold.Sdl;

public sealed record WindowOptions(string Title)
{
    public const int ShortestSide = 240, LongestSide = 8192;

    /// <summary>Without one, the window takes a size that suits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>The name of a square sprite.</summary>
    public string? Icon { get; init; }

    /// <summary>The folders of art that share a page of the <see cref="Atlas"/>, those of the first screen first.</summary>
    public IReadOnlyList<string[]> ArtPages { get; init; } = [];
}
