namespace Hearthold.Game;

/// <summary>Builds the audio controller over the sheets of content/sound.</summary>
public static class AudioLayout
{
    // Clips never change, so every app of the process shares them.
    static readonly Lazy<SoundLibrary> library = new(() => SoundLibrary.Load(ContentFolder.PathOf("sound")));

    public static SoundLibrary Library => library.Value;

    public static SceneObject Build()
    {
        var themes = Library.Entries.Where(entry => entry.Kind == SoundKind.Theme);
        var pools = Library.Entries.Except(themes).Select(PoolOf).ToList();

        // The jingle is the first thing heard, so it is the first thing rendered.
        pools.Find(pool => pool.source_type == AudioSourceType.PelKorIntro)?.pool[0].Prefetch();

        return new AudioController { scene_themes = [.. themes.Select(ThemeOf)] }.Object.Add(
            new AudioPoolContainer { audio_pools = pools },
            new SoundRendering(Library));
    }

    static AudioPool PoolOf(SoundEntry cue) =>
        new() { name = cue.Name, source_type = Enum.Parse<AudioSourceType>(cue.Name), volume = cue.Volume, pool = cue.Clips };

    static SceneTheme ThemeOf(SoundEntry theme) =>
        new() { scene_name = theme.Name, theme_channels = theme.Clips, volume_to_set = theme.Volume };
}
