/*
 * Turns sheet texts into recipes in two passes over the same split lines. The first collects the
 * voices of all sheets, so a sheet may use one that a later sheet defines. The second walks the
 * sheets in order, while sound and track remember which cue and which line of notes the next words
 * belong to. Sounds are finished into recipes only after all lines are read. Mistakes are thrown
 * as FormatException and given their place by At.
 */
namespace Hearthold.Engine;

/// <summary>Reads the sheet language that content/sound/README.md describes.</summary>
sealed class SoundSheetReader
{
    readonly Dictionary<string, SheetSettings> voices = [];
    readonly Dictionary<string, string[]> phrases = [];
    readonly List<(string File, SheetSound Sound)> sounds = [];
    SheetSound? sound;
    SheetTrack? track;

    SheetSound CurrentSound => sound ?? throw new FormatException("this line belongs under a cue, loop or theme");

    public static List<SoundRecipe> Read(IEnumerable<(string Name, string Text)> sheets)
    {
        var reader = new SoundSheetReader();
        var files = sheets.Select(sheet => (sheet.Name, Lines: sheet.Text.Split('\n').Select(WordsOf).ToArray())).ToList();

        // Voices come first, since every sheet may use them.
        foreach (var (file, lines) in files)
            ForEachLine(file, lines, reader.ReadVoice);
        foreach (var (file, lines) in files)
        {
            // Phrases belong to one sheet and must stand above their use, since a track looks them
            // up while it reads; voices stay.
            reader.phrases.Clear();
            (reader.sound, reader.track) = (null, null);
            ForEachLine(file, lines, words => reader.ReadLine(file, words));
        }

        var recipes = new List<SoundRecipe>();
        foreach (var (file, sound) in reader.sounds)
            At(file, () => recipes.Add(sound.Finish()));
        return recipes;
    }

    /// <summary>
    /// Spacing out the colons makes them words of their own, whether or not the sheet has spaces
    /// there. A # starts a comment only at the beginning of a word, so c#4 stays whole.
    /// </summary>
    static string[] WordsOf(string line) =>
        [.. line.Replace(":", " : ").Split([' ', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')];

    static void ForEachLine(string file, string[][] lines, Action<string[]> read)
    {
        foreach (var (index, words) in lines.Index())
            At($"{file}:{index + 1}", () => read(words));
    }

    static void At(string place, Action read)
    {
        try
        {
            read();
        }
        catch (FormatException mistake)
        {
            throw new InvalidDataException($"{place}: {mistake.Message}", mistake);
        }
    }

    void ReadVoice(string[] words)
    {
        if (words is ["voice", var name, .. var settings] && !voices.TryAdd(name, new(settings, Instrument.Keys)))
            throw new FormatException($"there are two voices named {name}");
    }

    void ReadLine(string file, string[] words)
    {
        switch (words)
        {
            case [] or ["voice", ..]:
                break;
            case ["phrase", var name, ":", .. var notes]:
                phrases[name] = notes;
                break;
            case ["cue" or "loop" or "theme", var name, .. var settings]:
                sound = new(name, Enum.Parse<SoundKind>(words[0], ignoreCase: true), new(settings, SheetSound.Keys));
                sounds.Add((file, sound));
                // Makes a bar line directly under the heading fail in ReadTrack instead of
                // continuing the previous sound's notes.
                track = null;
                break;
            case ["or" or "stem", .. var settings]:
                CurrentSound.BeginTake(settings);
                track = null;
                break;
            case ["|", ..] when track != null:
                track.Read(words);
                break;
            default:
                ReadTrack(words);
                break;
        }
    }

    void ReadTrack(string[] words)
    {
        // Below 1 covers both no colon (-1) and a colon with no voice before it (0). Words between
        // the voice and the colon are settings for this track alone.
        int colon = Array.IndexOf(words, ":");
        if (colon < 1 || !voices.TryGetValue(words[0], out var voice))
            throw new FormatException($"expected a voice and a colon, not \"{words[0]}\"");
        track = CurrentSound.AddTrack(new(words[1..colon], Instrument.Keys, voice), phrases);
        track.Read(words[(colon + 1)..]);
    }
}
