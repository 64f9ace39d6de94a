namespace Hearthold.Tests;

/// <summary>An audio controller and an ear on the mixer. Its clips are steady levels, so what is heard is a number.</summary>
sealed class AudioRig : TestApp
{
    public AudioRig(
        List<AudioPool>? pools = null, List<SceneTheme>? themes = null,
        string? data_folder = null, MemoryKeySourceStore? keys = null)
        : base(data_folder)
    {
        Audio = new AudioController { scene_themes = themes ?? [Music("silence")] };
        Add(new EncryptionProvider { key_source_store = keys ?? new() },
            Audio.Object.Add(new AudioPoolContainer { audio_pools = pools ?? [] }));
        Until(() => Audio.active_theme_controller is not null);
        Advance(0.6);
    }

    public AudioController Audio { get; }

    public IEnumerable<string> Played =>
        LogEntries.Where(entry => entry.Message.StartsWith("Playing: ")).Select(entry => entry.Message["Playing: ".Length..]);

    public string[] Stems => [.. Audio.Object.Children.Select(child => child.Name).Where(name => name.EndsWith("theme"))];

    public static AudioPool Pool(AudioSourceType cue, params float[] levels) => new() { source_type = cue, pool = Clips(levels) };

    public static SceneTheme Music(string name, params float[] levels) =>
        new() { scene_name = name, theme_channels = Clips(levels) };

    /// <summary>The level once the mixer's ramps have settled. One-shots are over by the next listen.</summary>
    public float Listen()
    {
        var stereo = new float[2 * 1000];
        App.Mixer.Mix(stereo);
        return MathF.Round(stereo[^1], 3);
    }

    static AudioClip[] Clips(float[] levels) =>
    [
        .. levels.Select(level => new Waveform([.. Enumerable.Repeat((short)(level * Waveform.FullScale), 1000)], channels: 1))
            .Select(waveform => new AudioClip("steady", waveform)),
    ];
}
