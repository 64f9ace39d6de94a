namespace Hearthold.Common;

/// <summary>The game's data files, which the build copies next to the program.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relative_path) => Path.Combine(Root, relative_path);
}
