/*
 * Holds the sound library built by AudioLayout to the AudioSourceType enum, to the expected theme
 * names and to limits on loudness, by rendering its clips and measuring them. The library is split
 * by kind into themes and all the rest, the cues, and the tests read that split without changing
 * it. One test launches the whole app and listens to what its mixer puts out.
 */
namespace Hearthold.Tests;

public class SoundContentTests
{
    static readonly SoundLibrary library = AudioLayout.Library;

    static IEnumerable<SoundEntry> Themes => library.Entries.Where(entry => entry.Kind == SoundKind.Theme);

    static IEnumerable<SoundEntry> Cues => library.Entries.Except(Themes);

    [Fact]
    public void Every_cue_has_one_sound_and_the_loop_cues_loop()
    {
        // Both name lists are sorted and compared whole, so a duplicate cue fails just as a
        // missing one does.
        var names = Enum.GetNames<AudioSourceType>().Where(name => name != "None" && !name.StartsWith("EmptyAudio"));

        Assert.Equal(names.Order(), Cues.Select(cue => cue.Name).Order());
        Assert.All(Cues, cue => Assert.Equal(cue.Name.EndsWith("Loop"), cue.Kind == SoundKind.Loop));
    }

    [Fact]
    public void Every_screen_has_its_theme()
    {
        var themes = Themes.ToDictionary(theme => theme.Name, theme => theme.Clips);

        Assert.Equal("start_scene", Themes.First().Name);
        // The first argument is the superset: these three names must be among the themes, and
        // further themes are allowed.
        Assert.Subset(themes.Keys.ToHashSet(), new HashSet<string> { "mini_game_music", "LevelUp", "Npc_Unlock_Screen_Reveal" });
        Assert.Equal(2, themes["onboarding_scene"].Count);
        Assert.Equal(2, themes["choose_name_music"].Count);
        Assert.True(themes["game_scene"][0].Render().Seconds > 60);
        // A single distinct frame count means that all stems of a theme are equally long, so they
        // stay together when repeated.
        Assert.All(themes.Values, stems => Assert.Single(stems.DistinctBy(stem => stem.Render().Frames)));
    }

    [Fact]
    public void The_game_opens_with_its_jingle()
    {
        using var app = new TestApp().Launch();
        var jingle = Cues.Single(cue => cue.Name == "PelKorIntro").Clips[0].Render();
        app.Until(() => app.LogEntries.Any(entry => entry.Message == "Playing: PelKorIntroChannel"));
        AudioSettingsController.SetMusic(false);

        // Two samples a frame, so the buffer spans exactly the jingle. Music is off by now, which
        // leaves the peak to the jingle alone.
        var heard = new float[2 * jingle.Frames];
        app.App.Mixer.Mix(heard);

        Assert.Equal(jingle.Samples.ToArray().Max() / Waveform.FullScale, heard.Max(), 0.001f);
    }

    [Fact]
    public void Nothing_is_silent_clips_or_clicks_and_music_stays_below_the_effects()
    {
        float usual_cue = Cues.Average(cue => SoundLevels.Of(cue.Clips[0].Render()).Loudest);

        Assert.All(library.Entries, entry => Assert.All(entry.Clips, clip =>
        {
            var levels = SoundLevels.Of(clip.Render());
            Assert.InRange(levels.Peak, -24, -3);
            Assert.InRange(levels.Loudest, -36, -11);
            Assert.InRange(levels.SeamJump, 0, 0.002f);
            // With a usual cue at -20, a theme has to average between -36 and -25.
            if (entry.Kind == SoundKind.Theme)
                Assert.InRange(levels.Average, usual_cue - 16, usual_cue - 5);
        }));
    }
}
