/*
 * Builds the card around a text field, a status line and two buttons, then turns it into a working
 * popup. The constructor lays out the widgets and exposes those that ServerCheckPopup requires, so
 * a popup can be created with them and passed to Around. Around attaches it to the screen and ties
 * its check_ended signal to the card's motion and sound.
 */
namespace Hearthold.Game;

/// <summary>The card that the popups which ask the server share. It shakes its head at a no, and jumps at a yes.</summary>
public sealed class ServerCheckPopupLayout
{
    /// <summary>
    /// Both curves begin and end at 0, so the content comes back to its place after either clip.
    /// </summary>
    static readonly Clip no = new Clip("No", 0.4f).X(Curve.Through(0, -10, 9, -6, 3, 0));
    static readonly Clip yes = new Clip("Yes", 0.4f).Y(Curve.Through(0, 16, 0, 5, 0));

    readonly SceneObject screen;
    readonly ClipPlayer reaction;

    public ServerCheckPopupLayout(string title, Color color, int ui_layer, SceneObject picture, string explanation, string action)
    {
        // One label serves both the drawn field and the LimitedTextInput below, so what is typed
        // appears in the field.
        var typed = Ui.Label(Theme.Heading.Aligned(Anchor.Left));
        var field = Widgets.TextField(typed).WithKeyHint(Key.Tab).Named("Field")
            .As(new CustomButton { ui_layer = ui_layer, key_to_activate = Key.Tab, play_audio = true });
        Entry = field.As(new LimitedTextInput { button = field, name = typed, default_text = "Click to type" });

        var content = Ui.Column(gap: 12,
            picture,
            Ui.Paragraph(Theme.Body, explanation),
            Status = Ui.Label(Theme.Number.In(Theme.Ink)),
            field);
        // Only this column moves with the clips; the row of buttons below it stands still.
        reaction = content.FillWidth().As(new ClipPlayer(no, yes));
        screen = Widgets.Modal(title, ui_layer,
            Widgets.TitledCard(title, color, width: 400,
                content,
                Ui.Row(gap: 16,
                    Back = Widgets.Button("Back", Theme.SoftInk, ui_layer, Key.Escape),
                    Confirm = Widgets.Button(action, Theme.Leaf, ui_layer, Key.Return)).Padded(0, 6, 0, 0)));
    }

    public LimitedTextInput Entry { get; }
    public Label Status { get; }
    public CustomButton Back { get; }
    public CustomButton Confirm { get; }

    public T Around<T>(T popup) where T : ServerCheckPopup
    {
        popup.check_ended.Listen(accepted =>
        {
            reaction.Play(accepted ? yes.Name : no.Name);
            // The motion has already started here, so without audio the answer is still seen and
            // only the sound is left out.
            if (AudioController.IfReady() is not { } audio) return;
            (accepted ? audio.ContextJoinButton : audio.ContextButtonError).PlayOneshot();
        });
        return screen.As(popup);
    }
}
