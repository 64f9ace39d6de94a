/*
 * Plays effects and loops through the audio controller and judges them by the summed level heard
 * and the log of channels played. Each clip has its own steady level, so a sum tells which ones
 * sounded; rigs without a theme list have silent music that adds nothing. Cooldowns run on game
 * time, which Step and Advance move, while Listen only pulls samples from the mixer. The saved
 * switches are tested by starting several rigs on one folder.
 */
using static Hearthold.Game.AudioSourceType;
using static Hearthold.Tests.AudioRig;

namespace Hearthold.Tests;

public class AudioPlayerTests
{
    [Fact]
    public void A_burst_is_one_sound_and_the_first_request_sets_the_cooldown()
    {
        using var rig = new AudioRig([Pool(ExpGain, 0.1f), Pool(ReactionLove, 0.2f)]);
        // The controller already holds a player for this cue, so the same one comes back and the
        // 150 is ignored: below it is ready after a single step. PopupGeneric is served by the
        // QuestComplete player.
        Assert.Same(rig.Audio.ExpGain, rig.Audio.AcquireAudioPoolPlayer(ExpGain, 150));
        Assert.Same(rig.Audio.QuestComplete, rig.Audio.AcquireAudioPoolPlayer(PopupGeneric, 150));
        // The first request for this cue, so its 150 milliseconds count: not ready after one step,
        // but ready once another 0.15 s have passed.
        var slow = rig.Audio.AcquireAudioPoolPlayer(ReactionLove, 150);

        // Only the first of the five sounds, giving 0.1 + 0.2 = 0.3 where all five would give 0.7.
        for (int i = 0; i < 5; i++) rig.Audio.ExpGain.PlayOneshot();
        slow.PlayOneshot();

        Assert.Equal(0.3f, rig.Listen());
        Assert.Equal(["ExpGainChannel", "ReactionLoveChannel"], rig.Played);
        rig.Step();
        Assert.True(rig.Audio.ExpGain.CanPlay());
        Assert.False(slow.CanPlay());
        rig.Advance(0.15);
        Assert.True(slow.CanPlay());
    }

    [Fact]
    public void Clips_in_turn_begin_with_the_second_at_the_pools_volume_or_another()
    {
        var pool = Pool(TextPrint, 0.1f, 0.2f, 0.4f);
        pool.volume = 0.5f;
        using var rig = new AudioRig([pool]);

        // Evaluated lazily, and each pass plays sounds, so it must be enumerated just once. The
        // step before each shot lets the cooldown pass.
        var heard = new[] { -1f, -1, -1, 0.85f, -1 }.Select(volume =>
        {
            rig.Step();
            rig.Audio.TextPrint.PlayOneshotLinear(volume);
            return rig.Listen();
        });

        // A volume of -1 means the pool's 0.5. The clips run second, third, first, second, third:
        // 0.2 * 0.5, 0.4 * 0.5, 0.1 * 0.5, then 0.2 * 0.85 = 0.17, then 0.4 * 0.5.
        Assert.Equal([0.1f, 0.2f, 0.05f, 0.17f, 0.2f], heard.ToArray());
    }

    [Fact]
    public void Faulty_sound_data_is_logged_and_the_rest_still_plays()
    {
        using var rig = new AudioRig([Pool(GenClick, 0.1f), Pool(GenClick, 0.5f), Pool(ExpGain)], [Music("twin"), Music("twin")]);

        rig.Audio.GenClick.PlayOneshot();
        rig.Audio.ExpGain.PlayOneshot();
        rig.Audio.AcquireAudioPoolPlayer(None, 10).PlayOneshot();
        rig.Audio.AcquireAudioLoopPlayer(AvatarStepsLoop).Play();

        // Of the two pools for one cue the first is used, so 0.1 is heard and not 0.5. The empty
        // pool, the cue without a pool and the loop without a clip add nothing.
        Assert.Equal(0.1f, rig.Listen());
        rig.ExpectError("more than one audio pool for GenClick").ExpectError("more than one theme named twin")
            .ExpectError("THERES NO AUDIO CLIP FOR ExpGainChannel").ExpectError("THERES NO AUDIO FOR NoneChannel")
            .ExpectError("AvatarStepsLoop has no clip").ExpectError("THERES NO AUDIO CLIP FOR AvatarStepsLoopChannel");
    }

    [Fact]
    public void Switching_effects_off_stops_loops_for_good_and_leaves_the_music()
    {
        using var rig = new AudioRig([Pool(GenClick, 0.1f), Pool(AvatarStepsLoop, 0.2f)], [Music("map", 0.4f)]);
        var steps = rig.Audio.AcquireAudioLoopPlayer(AvatarStepsLoop);
        steps.Play();
        // Music at 0.4 plus the loop at 0.2. Heard twice, because a one-shot would be over by the
        // second listen.
        Assert.Equal([0.6f, 0.6f], [rig.Listen(), rig.Listen()]);

        AudioSettingsController.SetSfx(false);
        rig.Audio.GenClick.PlayOneshot();
        // Asked for while effects are off, so it must neither sound now nor start when they come
        // back on.
        steps.Play();
        Assert.Equal(0.4f, rig.Listen());

        AudioSettingsController.SetSfx(true);
        Assert.Equal(0.4f, rig.Listen());
    }

    [Fact]
    public void The_switches_survive_a_restart_and_a_ruined_file_gives_the_defaults()
    {
        using var folder = new TempFolder();
        // Shared by the rigs along with the folder, so that a later one has the keys for what an
        // earlier one stored.
        var keys = new MemoryKeySourceStore();
        using (new AudioRig(data_folder: folder.Path, keys: keys))
        {
            // The file is there before any switch is touched.
            Assert.True(File.Exists(folder["audio_settings"]));
            AudioSettingsController.SetSfx(false);
            AudioSettingsController.SetMusic(false);
            AudioSettingsController.SetSfx(true);
        }
        using (var rig = new AudioRig(themes: [Music("map", 0.4f)], data_folder: folder.Path, keys: keys))
        {
            Assert.True(AudioSettingsController.settings is { sfx: true, music: false });
            // The theme has a level of 0.4, so silence shows that the saved switch is applied at
            // the start.
            Assert.Equal(0, rig.Listen());
        }

        // Written between two rigs, so the next one meets it while loading. It logs the error and
        // starts with both switches on.
        File.WriteAllText(folder["audio_settings"], "not what was written");
        using var recovered = new AudioRig(data_folder: folder.Path, keys: keys).ExpectError("Cannot read");
        Assert.True(AudioSettingsController.settings is { sfx: true, music: true });
    }
}
