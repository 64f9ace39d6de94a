/*
 * Gathers takes and their tracks, then turns them into one recipe. BeginTake opens a take,
 * AddTrack puts tracks into the latest one, and Finish, called once the tracks hold their notes,
 * checks them and makes the scores through ScoresOf. Each take's settings are laid over those of
 * the sound.
 */
namespace Hearthold.Engine;

/// <summary>A cue, loop or theme while it is being read. A take is one variant of a cue, or one stem of a theme.</summary>
sealed class SheetSound(string name, SoundKind kind, SheetSettings settings)
{
    public static readonly string[] Keys = ["level", "volume", "room", "step", "tempo", "bar", "swing", "variants"];

    const float default_level = -17;

    readonly List<(SheetSettings Settings, List<SheetTrack> Tracks)> takes = [];

    public void BeginTake(IEnumerable<string> words) => takes.Add((new(words, Keys, settings), []));

    public SheetTrack AddTrack(SheetSettings voice, IReadOnlyDictionary<string, string[]> phrases)
    {
        // A sound that names no takes gets one, with nothing but the sound's own settings.
        if (takes.Count == 0)
            BeginTake([]);
        var track = new SheetTrack(voice, takes[^1].Settings, phrases);
        takes[^1].Tracks.Add(track);
        return track;
    }

    public SoundRecipe Finish()
    {
        // All is true of an empty list, so a take without tracks is refused too.
        if (takes.Count == 0 || takes.Exists(take => take.Tracks.All(track => track.Notes.Count == 0)))
            throw new FormatException($"{name} has a clip without notes");

        // Loops and themes are compared across all takes, since stems must repeat together;
        // ScoresOf can then take the loop's length from the first track.
        var tracks = takes.SelectMany(take => take.Tracks).ToList();
        if (kind != SoundKind.Cue && tracks.Exists(track => track.Seconds != tracks[0].Seconds))
            throw new FormatException($"the tracks of {name} differ in length: {string.Join(", ", tracks.Select(t => t.Steps))}");

        var scores = takes.SelectMany(take => ScoresOf(take.Settings, take.Tracks));
        return new(name, kind, settings.Number("volume", 1), [.. scores]);
    }

    IEnumerable<SoundScore> ScoresOf(SheetSettings take, List<SheetTrack> tracks)
    {
        var notes = tracks.SelectMany(track => track.Notes);
        // Each number makes a score of its own: variants=0,2 gives the written notes and a copy
        // two scale steps up. Without the key, the single 0 leaves one score as written.
        return take.Numbers("variants").DefaultIfEmpty(0).Select(steps => new SoundScore
        {
            Notes = [.. notes.Select(note => note with { Pitch = note.Pitch.Stepped((int)steps) })],
            LoopSeconds = kind == SoundKind.Cue ? null : tracks[0].Seconds,
            IsMusic = kind == SoundKind.Theme,
            Room = take.Number("room", 0.15f),
            Level = take.Number("level", default_level),
        });
    }
}
