/*
 * Gives short sheets of text to the sound library and checks either the pitch of the rendered
 * notes or the message a mistake produces. Read supplies the sine voice in a sheet of its own, so
 * line numbers in messages count only the lines of the tested text. HertzAt renders a clip and
 * measures its pitch from the samples.
 */
namespace Hearthold.Tests;

public class SoundSheetTests
{
    static SoundLibrary Read(string sheet) => new([("a.sound", sheet), ("voices.sound", "voice sine tones=1 # plain")]);

    /// <summary>
    /// Counts the upward zero crossings in a tenth of a second and multiplies by ten, so results
    /// come in steps of 10 and 523 Hz reads as 520 or 530. The offset takes one sample a frame,
    /// which needs a mono clip, and the clip must last a tenth beyond the given time.
    /// </summary>
    static int HertzAt(AudioClip clip, float seconds)
    {
        short[] tenth = clip.Render().Samples.Slice((int)(seconds * Mixer.SampleRate), Mixer.SampleRate / 10).ToArray();
        return 10 * tenth.Zip(tenth.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
    }

    /// <summary>
    /// With steps of 0.25 s, A4 starts at 0 and is held to 0.5, the dot rests until 0.75, and F#5
    /// follows. Variant 1 moves A4 up one step of the scale to C5 at 523 Hz; variant -5 moves it
    /// down five steps, a whole octave, to 220 Hz.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 440)]
    [InlineData(0, 0.35f, 440)]
    [InlineData(0, 0.62f, 0)]
    [InlineData(0, 0.85f, 740)]
    [InlineData(1, 0.1f, 523)]
    [InlineData(2, 0.1f, 220)]
    public void Notes_sound_at_their_pitch_and_time_and_variants_step_along_the_scale(int clip, float seconds, int hertz)
    {
        var library = Read("""
            phrase held: A4 -
            cue Test step=.25 room=0 variants=0,1,-5
              sine: $held
                | . F#5
            """);

        Assert.InRange(HertzAt(library.Entries[0].Clips[clip], seconds), hertz - 10, hertz + 10);
    }

    /// <summary>
    /// A mistake on one line is reported with its number, while one that shows only over a whole
    /// cue or loop names that instead. With bar=2, "C4 - | C4 |" fails at its second bar, which has
    /// one step.
    /// </summary>
    [Theory]
    [InlineData("cue A \n sine: H4", "a.sound:2: \"H4\" is not a note")]
    [InlineData("cue A \n tuba: C4", "a.sound:2: expected a voice and a colon, not \"tuba\"")]
    [InlineData("cue A \n sine gian=2: C4", "a.sound:2: \"gian=2\" is not a setting here")]
    [InlineData("cue A \n sine: $tune", "a.sound:2: there is no phrase $tune")]
    [InlineData("sine: C4", "a.sound:1: this line belongs under a cue, loop or theme")]
    [InlineData("theme A bar=2 \n sine: C4 - | C4 |", "a.sound:2: bar 2 does not have 2 steps")]
    [InlineData("loop A \n sine: C4 - \n sine: C4", "a.sound: the tracks of A differ in length: 2, 1")]
    [InlineData("cue A", "a.sound: A has a clip without notes")]
    public void A_mistake_is_reported_with_its_place(string sheet, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Read(sheet)).Message);
}
