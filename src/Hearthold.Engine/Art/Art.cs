namespace Hearthold.Engine;

/// <summary>Every sprite under content/art, by name. Names and sizes are known at once; the pixels follow from the atlas.</summary>
public static class Art
{
    static readonly WeakReference<SvgSheets?> sheets = new(null);
    static readonly Lazy<Dictionary<string, Sprite>> sprites =
        new(() => Sheets.Drawings.ToDictionary(drawing => drawing.Name, drawing => new Sprite(drawing)));

    public static IReadOnlyCollection<Sprite> All => sprites.Value.Values;

    /// <summary>Until then, asking for any sprite waits for the sheets to be read.</summary>
    public static bool IsListed => sprites.IsValueCreated;

    /// <summary>Kept only while somebody is drawing from them, and read again if need be.</summary>
    internal static SvgSheets Sheets
    {
        get
        {
            lock (sheets)
            {
                if (!sheets.TryGetTarget(out var read)) sheets.SetTarget(read = new(Path.Combine(AppContext.BaseDirectory, "content", "art")));
                return read;
            }
        }
    }

    public static Sprite? Find(string name) => sprites.Value.GetValueOrDefault(name);

    public static Sprite Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no sprite named {name}.");

    /// <summary>"name", "name.2", "name.3" and so on, as far as they go.</summary>
    public static List<Sprite> Variants(string name)
    {
        List<Sprite> variants = [Get(name)];
        while (Find($"{name}.{variants.Count + 1}") is { } next) variants.Add(next);
        return variants;
    }
}
