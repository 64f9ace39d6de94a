/*
 * Pulls samples straight out of a mixer, with no audio device, and checks them against levels
 * worked out by hand. Steady makes clips whose samples all have one level, so a sum, a volume or a
 * ramp can be read off as a number. Left mixes the next frames and keeps one side; playback moves
 * on by the frames pulled, so the order and size of those calls decide what each test hears. xUnit
 * creates the class anew for each test, so no voices carry over from one to the next.
 */
namespace Hearthold.Tests;

public class MixerTests
{
    /// <summary>
    /// A hundredth of a second in frames. A change of level must have settled by the last of these,
    /// and checks of exact samples skip this many at the start.
    /// </summary>
    const int ramp = Mixer.SampleRate / 100;

    readonly Mixer mixer = new();

    /// <summary>
    /// The cast to short cuts off the fraction, so what is heard can lie slightly under the level
    /// asked for; the assertions therefore compare with a tolerance.
    /// </summary>
    static AudioClip Steady(float level, int frames = 10_000) =>
        new("steady", new Waveform([.. Enumerable.Repeat((short)(level * Waveform.FullScale), frames)], channels: 1));

    /// <summary>
    /// The mixer writes left and right samples in turn, so the buffer holds two floats a frame and
    /// the even indexes are the left side. Successive calls continue the same playback.
    /// </summary>
    float[] Left(int frames)
    {
        var stereo = new float[frames * 2];
        mixer.Mix(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }

    [Fact]
    public void One_shots_overlap_at_the_channels_volume_and_then_end()
    {
        var channel = new AudioChannel(mixer);
        channel.PlayOneShot(Steady(0.2f, frames: 100));
        channel.PlayOneShot(Steady(0.4f, frames: 50));
        // Set after both shots were requested, yet it applies to them: (0.2 + 0.4) * 0.5 = 0.3
        // while both sound, 0.2 * 0.5 = 0.1 at frame 99, when only the longer is left, and silence
        // from frame 100.
        channel.Volume = 0.5f;

        float[] heard = Left(150);

        Assert.Equal(0.3, heard[0], 3);
        Assert.Equal(0.1, heard[99], 3);
        Assert.Equal(0, heard[100]);
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void Starting_muting_and_stopping_a_loop_never_click()
    {
        var channel = new AudioChannel(mixer) { Clip = Steady(0.5f, frames: 70), Loop = true };
        // Begins with a zero so that the very first sample is also compared with the silence
        // before it.
        List<float> heard = [0];
        Action[] moves = [channel.Play, () => channel.Mute = true, () => channel.Mute = false, channel.Play, channel.Stop];
        float[] levels = [0.5f, 0, 0.5f, 0.5f, 0];

        foreach (var (move, level) in moves.Zip(levels))
        {
            move();
            heard.AddRange(Left(ramp));
            Assert.Equal(level, heard[^1], 0.001f);
        }

        // Neighbouring samples must differ by less than 0.002, so a change of 0.5 has to be spread
        // over more than 250 frames.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.002f);
        // A stopped loop gives its voice back once its ramp down has been mixed.
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void Music_streams_as_it_plays_and_sounds_as_its_whole_turn_would_round_the_seam()
    {
        const string sheet = "voice bell tones=1,3/.3/.4 decay=.5 noise=.1 \n theme chime step=.06 room=.3 \n bell: C5 E5 G5 C6";
        var library = new SoundLibrary([("test", sheet)]);
        library.RenderInBackground();
        var clip = library.Entries[0].Clips[0];
        new AudioChannel(mixer) { Clip = clip, Loop = true }.Play();

        // The first stretch that sounds is the one the music began in; before it, the stream was filling.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        float[] stretch;
        while ((stretch = Left(441)).All(sample => sample == 0))
        {
            Assert.True(DateTime.UtcNow < deadline, "the music never began");
            Thread.Sleep(5);
        }
        // Less than the stream had ready when it began, so it never has to wait for the rendering thread.
        float[] heard = [.. stretch, .. Left(Mixer.SampleRate / 2 - 2 * 441)];
        // Checked before Render is called below: with no finished waveform on the clip, the
        // samples heard must have come from the stream.
        Assert.Null(clip.Waveform);

        var turn = clip.Render();
        // Guards the comparison below, which would say nothing about the seam if less than one
        // turn had been heard.
        Assert.True(heard.Length > 1.5 * turn.Frames);
        // Skips the ramp at the start, then wraps the index at the end of the turn. With a turn of
        // 100 frames, heard frame 130 is frame 30 of the turn, whose left sample is at index 60.
        Assert.All(heard.Index().Skip(ramp), sample =>
            Assert.Equal(turn.Samples[sample.Index % turn.Frames * 2] / Waveform.FullScale, sample.Item, 0.0002f));
    }

    [Fact]
    public void Stems_wait_for_the_last_to_be_rendered_and_keep_their_place_while_muted()
    {
        const string sheet = "voice sine tones=1 \n theme pair \n stem \n sine: C5 E5 \n stem \n sine: G4 C4";
        var stems = new SoundLibrary([("test", sheet)]).Entries[0].Clips;
        AudioChannel[] channels = [.. stems.Select(stem => new AudioChannel(mixer) { Clip = stem, Loop = true })];
        channels[1].Mute = true;
        mixer.PlayTogether(channels);

        var first = stems[0].Render();
        // Only one of the two stems is rendered, so both must hold back. These 1000 frames do not
        // count towards their position.
        Assert.All(Left(1000), sample => Assert.Equal(0, sample));

        var second = stems[1].Render();
        // The second stem is muted for 3000 frames and then gets 1000 more for its ramp to settle,
        // so both stems stand at frame 4000 when the comparison starts.
        Left(3000);
        channels[1].Mute = false;
        Left(1000);

        Assert.All(Left(first.Frames).Index(), heard =>
        {
            // Both stems are read at the same index. Had the muted one paused, it would be 3000
            // frames behind and the sum would differ.
            int at = (4000 + heard.Index) % first.Frames * 2;
            Assert.Equal((first.Samples[at] + second.Samples[at]) / Waveform.FullScale, heard.Item, 0.0001f);
        });
    }

    [Fact]
    public void Without_a_device_sounds_do_not_pile_up_and_a_crowd_does_not_clip()
    {
        var music = new AudioChannel(mixer) { Clip = Steady(0.1f), Loop = true };
        var effects = new AudioChannel(mixer);
        var clip = Steady(0.5f);
        music.Play();
        // Nothing is mixed during the loop, so no shot can end and free its voice. The count must
        // stop at the limit without taking the voice of the music.
        for (int i = 0; i < 1000; i++)
            effects.PlayOneShot(clip);

        Assert.Equal(Mixer.MaxVoices, mixer.VoiceCount);
        Assert.True(music.IsPlaying);
        // Three voices of 0.5 would already pass 1, so the mixer has to hold the sum down, while
        // still coming out loud.
        Assert.InRange(Left(100).Max(), 0.9f, 1);
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing()
    {
        var channel = new AudioChannel(mixer);
        var buffer = new float[1024];
        // One shot and one mix go first, so that whatever is allocated on first use is not
        // counted.
        channel.PlayOneShot(Steady(0.5f));
        mixer.Mix(buffer);
        // Made before the count is read, because building a clip allocates.
        var blip = Steady(0.5f, frames: 100);

        long before = GC.GetAllocatedBytesForCurrentThread();
        channel.PlayOneShot(blip);
        mixer.Mix(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
