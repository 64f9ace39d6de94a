/*
 * Follows the music through cross-fades, muting and the music switch by listening to the sum of
 * all stems. Fades move with game time, so a test advances partway, listens, and compares with the
 * level expected at that point. Stems lists the stem objects still in the scene, which shows
 * whether a faded theme has been cleared away.
 */
using static Hearthold.Tests.AudioRig;

namespace Hearthold.Tests;

public class MusicThemeTests
{
    /// <summary>
    /// The stems of "first" add up to 0.4, and "meadow" is negative, so the sum shows how much of
    /// each is sounding.
    /// </summary>
    static AudioRig Rig() => new(themes: [Music("first", 0.1f, 0.3f), Music("meadow", -0.2f)]);

    [Fact]
    public void A_new_scene_cross_fades_to_its_theme_under_the_same_controller()
    {
        using var rig = Rig();
        Assert.Equal(0.4f, rig.Listen());

        // The scene brings a controller of its own without themes. The first must outlive it and
        // find "meadow" in its own list.
        Scene.Define("meadow", () => [new AudioController { scene_themes = [] }]);
        Scene.Load("meadow");
        rig.Step().Advance(0.25);
        // Halfway through the half-second fade: 0.2 - 0.1 = 0.1, with some tolerance for the
        // length of a step.
        Assert.Equal(0.4f / 2 - 0.2f / 2, rig.Listen(), 0.03f);

        rig.Advance(0.3);
        Assert.Equal(-0.2f, rig.Listen());
        Assert.Equal(["meadow0theme"], rig.Stems);
        Assert.Same(rig.Audio, Assert.Single(Scene.All<AudioController>()));
    }

    [Fact]
    public void The_playing_theme_is_left_alone_unless_it_is_still_fading_in()
    {
        using var rig = Rig();
        var steady = rig.Audio.active_theme_controller;
        rig.Audio.ChangeTheme(rig.Audio.GetSceneThemeByName("no such theme"), 500);
        Assert.Same(steady, rig.Audio.active_theme_controller);

        rig.Audio.ChangeTheme(rig.Audio.GetSceneThemeByName("meadow"), 500);
        var fading_in = rig.Audio.active_theme_controller;
        // The same theme asked for again in mid-fade and with no fade time: a new controller takes
        // over at full volume.
        rig.Audio.ChangeTheme(rig.Audio.GetSceneThemeByName("meadow"), 0);
        Assert.NotSame(fading_in, rig.Audio.active_theme_controller);
        Assert.Equal(1, rig.Audio.active_theme_controller!.current_volume);

        rig.Advance(0.6);
        // Both replaced controllers have taken their stems with them, leaving one set.
        Assert.Equal(["meadow0theme"], rig.Stems);
    }

    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 0f)]
    public void A_muted_theme_leaves_the_settings_at_once_and_its_fade_stops_at_the_next_request(
        bool then_change, float heard_afterwards)
    {
        using var rig = Rig();
        rig.Audio.MuteTheme();
        Assert.Null(rig.Audio.active_theme_controller);
        rig.Advance(0.25);
        AudioSettingsController.SetMusic(false);
        // The fading theme is no longer the active one, so the switch does not reach it and half
        // of 0.4 is still heard.
        Assert.Equal(0.2f, rig.Listen(), 0.03f);
        AudioSettingsController.SetMusic(true);

        // Either request freezes the old fade at 0.2. Muting again leaves that 0.2 to be heard;
        // changing to "meadow" adds -0.2 and the sum is 0.
        if (then_change) rig.Audio.ChangeTheme(rig.Audio.GetSceneThemeByName("meadow"), 0);
        else rig.Audio.MuteTheme();
        rig.Advance(0.3);
        Assert.Equal(heard_afterwards, rig.Listen(), 0.03f);

        // The frozen stems are still removed in the end.
        rig.Advance(0.5);
        Assert.DoesNotContain("first0theme", rig.Stems);
    }

    [Fact]
    public void The_music_switch_mutes_fading_themes_too_and_remembers_which_stems_were_off()
    {
        using var rig = Rig();
        rig.Audio.active_theme_controller!.EnableChannel(1, false);
        // Beyond the last of the two stems; it must do no harm.
        rig.Audio.active_theme_controller.EnableChannel(2, false);
        AudioSettingsController.SetMusic(false);
        Assert.Equal(0, rig.Listen());
        AudioSettingsController.SetMusic(true);
        // Only the stem at 0.1 returns. The one at 0.3 was off before the switch and stays off.
        Assert.Equal(0.1f, rig.Listen());

        rig.Audio.ChangeTheme(rig.Audio.GetSceneThemeByName("meadow"), 500);
        // Early in the fade both themes still sound, and the switch has to silence both.
        rig.Advance(0.1);
        AudioSettingsController.SetMusic(false);
        Assert.Equal(0, rig.Listen());
        // The fade runs on while muted, so switching back on gives "meadow" at its full level.
        rig.Advance(0.5);
        AudioSettingsController.SetMusic(true);
        Assert.Equal(-0.2f, rig.Listen());
    }

    [Fact]
    public void Without_themes_the_game_starts_in_silence()
    {
        // The rig waits for an active theme controller, so there is one even with an empty list.
        using var rig = new AudioRig(themes: []);
        rig.Audio.ChangeTheme(rig.Audio.GetSceneThemeByName("LevelUp"), 500);
        rig.Audio.MuteTheme();

        rig.Advance(1.1).ExpectError("no music themes");
        Assert.Equal(0, rig.Listen());
    }
}
