namespace Hearthold.Engine;

/// <summary>
/// The sounds of a set of sheets (see content/sound/README.md). Each cue is rendered when it is first played; the music
/// is measured then, and streams.
/// </summary>
public sealed class SoundLibrary
{
    // A cue takes a few milliseconds, and must not wait behind the measuring of a theme, which takes a second.
    readonly RenderQueue cues = new(), themes = new();

    /// <exception cref="InvalidDataException">A sheet has a mistake; the message gives its file and line.</exception>
    public SoundLibrary(IEnumerable<(string Name, string Text)> sheets) =>
        Entries = [.. SoundSheetReader.Read(sheets).Select(EntryFor)];

    /// <summary>In the order of the sheets.</summary>
    public IReadOnlyList<SoundEntry> Entries { get; }

    public static SoundLibrary Load(string folder) =>
        new(Directory.EnumerateFiles(folder, "*.sound", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(folder, file), File.ReadAllText(file))));

    /// <summary>Starts the rendering threads, unless they run already.</summary>
    public void RenderInBackground()
    {
        cues.Start();
        themes.Start();
    }

    SoundEntry EntryFor(SoundRecipe recipe)
    {
        var queue = recipe.Kind == SoundKind.Theme ? themes : cues;
        var clips = recipe.Scores.Select((score, i) => new AudioClip($"{recipe.Name}.{i}", score, queue.Add));
        return new(recipe.Name, recipe.Kind, recipe.Volume, [.. clips]);
    }
}
