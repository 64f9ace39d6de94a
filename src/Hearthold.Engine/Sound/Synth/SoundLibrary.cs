namespace Hearthold.Engine;

/// <summary>The sounds of a set of sheets (see content/sound/README.md). Reading them is quick; rendering comes later.</summary>
public sealed class SoundLibrary
{
    readonly RenderQueue queue = new();

    /// <exception cref="InvalidDataException">A sheet has a mistake; the message gives its file and line.</exception>
    public SoundLibrary(IEnumerable<(string Name, string Text)> sheets)
    {
        Entries = [.. SoundSheetReader.Read(sheets).Select(EntryFor)];

        // Themes are large and fade in anyway, so they wait until they are played.
        queue.AddForLater(Entries.Where(entry => entry.Kind != SoundKind.Theme).SelectMany(entry => entry.Clips));
    }

    /// <summary>In the order of the sheets.</summary>
    public IReadOnlyList<SoundEntry> Entries { get; }

    public static SoundLibrary Load(string folder) =>
        new(Directory.EnumerateFiles(folder, "*.sound", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(folder, file), File.ReadAllText(file))));

    /// <summary>Starts the rendering thread, unless it runs already.</summary>
    public void RenderInBackground() => queue.Start();

    SoundEntry EntryFor(SoundRecipe recipe)
    {
        var clips = recipe.Scores.Select((score, i) => new AudioClip($"{recipe.Name}.{i}", score.Render, queue.AddUrgent));
        return new(recipe.Name, recipe.Kind, recipe.Volume, [.. clips]);
    }
}
