/*
 * Checks which sounds the game's events set off, judged by the names and order of the channels
 * logged as played. The rig has a pool for every source type, so any cue can sound without a
 * missing-clip error. Each test adds just the objects that turn events into sounds, raises an
 * event or plays a tile, and moves game time on to see what follows.
 */
using static Hearthold.Tests.AudioRig;

namespace Hearthold.Tests;

public class EventSoundTests
{
    static AudioRig Rig() =>
        new([.. Enum.GetValues<AudioSourceType>().Select(cue => Pool(cue, 0.1f))], [Music(GameScene.Name), Music("LevelUp")]);

    /// <summary>
    /// A bare ground tile plays its biome, and a building plays the impact sound of its ground and
    /// then its family. Picnic plays nothing, which must not be an error either.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.Grass, "TileBiomeGrassChannel")]
    [InlineData(BuildingType.Volcano, "TileBiomeLavaChannel")]
    [InlineData(BuildingType.Picnic, "")]
    [InlineData(BuildingType.House1, "TileBiomeGrassImpactChannel TileFamilyHomeChannel")]
    public void Ground_sounds_like_itself_and_a_building_like_its_ground_and_family(BuildingType type, string heard)
    {
        using var rig = Rig();
        rig.Add(new BuildingDataProvider(), new BuildingSoundManager());

        BuildingSoundManager.GetObject().PlayLocalBuildingSound(type);

        Assert.Equal(heard, string.Join(" ", rig.Played));
    }

    [Fact]
    public void The_ready_map_unfolds_and_then_has_a_phrase_every_half_minute_that_its_theme_is_playing()
    {
        using var rig = Rig();
        rig.Add(new BuildingDataProvider(), new BuildingSoundManager(), new AudioEventManager());
        rig.Audio.MuteTheme();

        GameEvents.on_ready_to_play.Invoke();
        // The phrase is due at about 30 seconds, so the checks at 29 and 31 enclose it.
        rig.Advance(29);
        Assert.Equal(["WorldUnfoldChannel"], rig.Played);
        rig.Advance(2);
        Assert.Equal(["WorldUnfoldChannel", "GameplayMusicPhrasesChannel"], rig.Played);

        // Half a minute under another theme brings no phrase and does not count towards the next,
        // which comes only between 28 and 30 seconds after the return.
        rig.Audio.ChangeTheme(rig.Audio.GetSceneThemeByName("LevelUp"), 500);
        rig.Advance(30);
        rig.Audio.ChangeThemeByScene();
        rig.Advance(28);
        Assert.Equal(2, rig.Played.Count());
        rig.Advance(2);
        Assert.Equal(3, rig.Played.Count());
    }

    [Fact]
    public void A_popup_loops_only_while_it_has_been_open_long_enough()
    {
        using var rig = Rig();
        SceneObject popup = new PlayAudioOnEnable
        {
            audio_enter_type = AudioSourceType.PopupKindnessEnter,
            audio_loop_type = AudioSourceType.PopupKindnessLoop,
        };
        // Fetched before the popup opens; the popup plays through this same shared player, so its
        // channel shows the loop's state.
        var loop = rig.Audio.AcquireAudioLoopPlayer(AudioSourceType.PopupKindnessLoop).audio_channel;

        rig.Add(popup).Advance(0.5);
        // Closed after half a second, before the loop is due. The second that follows shows that
        // the pending start was dropped and not just late.
        popup.SetActive(false);
        rig.Advance(1);
        Assert.False(loop.IsPlaying);

        popup.SetActive(true);
        rig.Advance(1.1);
        Assert.True(loop.IsPlaying);
        // Closing silences a running loop at once, without another step.
        popup.SetActive(false);
        Assert.False(loop.IsPlaying);
        // The enter sound plays at each opening, and the loop leaves no entry of its own.
        Assert.Equal(["PopupKindnessEnterChannel", "PopupKindnessEnterChannel"], rig.Played);
    }
}
