/*
 * Exercises NPCDialogController without a map, on an audio rig that records the sounds played.
 * Teach hands it an introduction and some lines, a click draws one, and the tests follow its
 * typing, voices, hold and closing as the rig's time advances. The remaining tests cover how lines
 * are drawn at random.
 */
namespace Hearthold.Tests;

public sealed class DialogueTests : IDisposable
{
    const AudioSourceType voice = AudioSourceType.NpcCharectersVocalsDuck;

    readonly AudioRig app = new([AudioRig.Pool(voice, 0.1f), AudioRig.Pool(AudioSourceType.TextPrint, 0.1f)]);
    readonly Animator animator = new(NPCBuildingDisplayLayout.CharacterGraph);
    readonly NPCDialogController dialog = new()
    {
        npc_tile_center = new(),
        dialog_box = Ui.Paragraph(Theme.Body),
        spacer = Ui.Paragraph(Theme.Body),
    };

    public DialogueTests() => app.Add(dialog, dialog.npc_tile_center, animator);

    public void Dispose() => app.Dispose();

    // Slow enough that the voice's cooldown swallows no word.
    void Teach(params string[] lines) => dialog.SetTextList(["Introduction", .. lines], animator, voice, 0.2f, 1, random: true);

    /// <summary>
    /// The spacer holds the whole line at once while dialog_box fills letter by letter, so no time
    /// has to pass. Calling OnClickNPC directly draws anew even if a line is still printing.
    /// </summary>
    string Draw()
    {
        dialog.OnClickNPC();
        return dialog.spacer.Text;
    }

    /// <summary>
    /// A literal "/r/n" becomes a line break, and trailing ones are dropped. A break alone brings
    /// no new voice, while "ab..." has two: one for the word and one for the pause.
    /// </summary>
    [Theory]
    [InlineData("ab cd", "ab cd", 2)]
    [InlineData("abc/r/ndef", "abc\ndef", 1)]
    [InlineData("a/r/n/r/nb/r/n", "a\n\nb", 1)]
    [InlineData("ab...cd", "ab...cd", 2)]
    [InlineData("ab...", "ab...", 2)]
    public void A_line_is_typed_with_a_voice_at_each_word_and_pause_and_then_held(string line, string shown, int voices)
    {
        Teach(line);
        dialog.OnClickNPC();
        Assert.Equal("a", dialog.dialog_box.Text);

        // Once speaking ends the line is still up after 0.9 seconds and gone after 1.1, which
        // brackets a hold of one second.
        app.Until(() => !animator.GetFlag(NPCDialogController.SpeakingFlag)).Advance(0.9);
        Assert.Equal((shown, true), (dialog.dialog_box.Text, dialog.IsPrinting()));
        Assert.Equal(voices, app.Played.Count(cue => cue.Contains($"{voice}")));
        Assert.Equal(shown.Count(letter => letter != '\n'), app.Played.Count(cue => cue.Contains("TextPrint")));

        app.Advance(0.2);
        Assert.False(dialog.IsPrinting() || dialog.npc_tile_center.ActiveSelf);
    }

    [Fact]
    public void No_line_comes_twice_before_half_have_been_said_and_the_introduction_never()
    {
        string[] lines = ["a", "b", "c", "d", "e", "f"];
        Teach(lines);

        string[] said = [.. Enumerable.Range(0, 60).Select(_ => Draw())];

        // Half of six lines is three, so each run of three draws, counted from the first, must
        // differ.
        Assert.All(said.Chunk(3), Assert.Distinct);
        Assert.Empty(said.Except(lines));
    }

    [Fact]
    public void The_draw_ends_with_repeated_lines_and_with_none()
    {
        Teach();
        dialog.OnClickNPC();
        Assert.False(dialog.IsPrinting() || dialog.npc_tile_center.ActiveSelf);

        // With identical lines a draw that insisted on a different text would never finish.
        Teach("a", "a", "a", "a", "a", "a");
        Assert.Equal(["a", "a", "a"], [Draw(), Draw(), Draw()]);
    }
}
