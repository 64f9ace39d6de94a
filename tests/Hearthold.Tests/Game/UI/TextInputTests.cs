/*
 * Checks the text fields from the first click to the confirmed text: what the label shows, what
 * the buffer keeps and when on_confirm is raised. PlaceField builds a field on a button and notes
 * each confirmation in the rig, so that a doubled one would show in rig.Heard(), which is emptied
 * by reading. The label and the rig are fields of the class, new for each case because xUnit
 * creates an instance per case.
 */
namespace Hearthold.Tests;

public sealed class TextInputTests : IDisposable
{
    readonly ControlRig rig = new();
    readonly Label label = Ui.Label(Theme.Body);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Typing_shows_literally_and_closing_confirms_once_with_the_shown_text_cut()
    {
        var input = PlaceField();
        // A button bound to Return waits beside the field. The Return that closes the entry must
        // not reach it too, or its own note would stand next to the confirm below.
        rig.Place("shortcut", new CustomButton { key_to_activate = Key.Return }).Moved(200, 0);
        const string typed = "<size=300%><caret>0123456";

        rig.Click(input).Type(typed).Click(input);
        // The second click on the open field has not ended the entry: the text is still whole,
        // with its tags as plain characters and a trailing space.
        Assert.Equal(typed + " ", label.Text);
        Assert.True(input.IsInputValid());

        rig.Press(Key.Return).Step(5);
        Assert.Equal("confirm", rig.Heard());
        // The 25 typed characters are cut to 20 on the label, which leaves both tags (18
        // characters) and "01", while the buffer keeps all 25.
        Assert.Equal(typed[..20] + " ", label.Text);
        Assert.Equal(typed, input.GetInputBufferText());
    }

    [Fact]
    public void A_password_is_never_shown_and_is_forgotten_when_cleared()
    {
        var input = PlaceField(masked: true);
        rig.Click(input).Type("abc");
        Assert.True(rig.Platform.TypingPassword);
        // A click outside the field ends the entry, and the label still has one star for each of
        // the three letters.
        rig.Click(ControlRig.Beyond);
        Assert.Equal("*** ", label.Text);

        input.ClearInputBufferText();
        rig.Step();

        Assert.Equal("TAP ", label.Text);
        Assert.Null(input.GetInputBufferText());
        Assert.False(input.IsInputValid());
    }

    [Fact]
    public void A_blocked_field_opens_no_keyboard_and_a_hidden_one_closes_its_own_and_confirms_once()
    {
        var input = PlaceField();
        input.DisableInputHandling();
        rig.Click(input);
        Assert.Null(rig.App.Input.Keyboard);

        input.EnableInputHandling();
        rig.Click(input).Type("abc");
        // Hiding the field must release the keyboard that it opened, as nobody could close it
        // afterwards. The text typed so far counts as confirmed.
        input.Object.SetActive(false);
        Assert.Null(rig.App.Input.Keyboard);
        Assert.Equal(("confirm", "abc", true), (rig.Heard(), input.GetInputBufferText(), input.IsInputValid()));

        input.Object.SetActive(true);
        rig.Step(5);
        Assert.Equal("", rig.Heard());
    }

    [Fact]
    public void Clearing_an_open_entry_lets_the_typing_go_on()
    {
        var input = rig.Place(new TextInput());
        input.StartInput();
        rig.Type("old");
        // Clearing empties the buffer but must leave the entry open. If the old text survived, the
        // result would be "oldnew".
        input.ClearInputBufferText();
        rig.Type("new").Press(Key.Escape);
        Assert.Equal("new", input.GetInputBufferText());
    }

    /// <summary>
    /// The limit counts UTF-16 units. "Bartholomew" has 11, so the space still fits as the twelfth;
    /// the flower takes units 12 and 13, and is dropped whole because half a surrogate pair is no
    /// character.
    /// </summary>
    [Theory]
    [InlineData("Bartholomew III", "Bartholomew ")]
    [InlineData("Bartholomew🌻", "Bartholomew")]
    public void A_name_is_cut_to_twelve_whole_units_and_an_empty_one_is_refused(string typed, string kept)
    {
        var button = rig.Place(new CustomButton());
        var input = button.As(new NameInput { button = button, name = label, button_text = Ui.Label(Theme.Button) });

        rig.Click(input).Type(typed).Press(Key.Return);
        Assert.Equal($" HELLO! {kept} NICE TO MEET YOU!", label.Text);
        Assert.True(input.IsValidName());

        // Return on an entry with nothing typed makes the name invalid, yet GetName still gives
        // the last accepted one.
        rig.Click(input).Press(Key.Return);
        Assert.False(input.IsValidName());
        Assert.Equal(kept, input.GetName());
    }

    /// <summary>
    /// Button and input share one object, so a click on the input also reaches the button that
    /// opens it. The label is the shared field, which lets a test read what is shown.
    /// </summary>
    LimitedTextInput PlaceField(bool masked = false)
    {
        var button = rig.Place(new CustomButton());
        var input = button.As(new LimitedTextInput { button = button, name = label, default_text = "TAP", mask_text = masked });
        input.on_confirm.Listen(() => rig.Note("confirm"));
        return input;
    }
}
