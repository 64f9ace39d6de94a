/*
 * Builds the release notes dialog: a titled card with the running version, a few fixed notes and a
 * button, wrapped in a modal. Both ways of closing only deactivate the screen, so the same object
 * can be shown again.
 */
namespace Hearthold.Game;

public static class ReleaseNotesLayout
{
    /// <summary>
    /// The settings menu works on InputLayers.Screen, so the dialog needs this higher layer to take
    /// the input while it stands over that menu.
    /// </summary>
    const int layer = InputLayers.Dialog;

    public static SceneObject Build()
    {
        var close = Widgets.CloseButton(layer);
        // Return presses this button too, so the notes can be dismissed from the keyboard.
        var done = Widgets.Button("Lovely", Theme.Leaf, layer, Key.Return);
        var screen = Widgets.Modal("ReleaseNotes", layer,
            Widgets.TitledCard("What's new", Theme.Amber, width: 544,
                Ui.Label(Theme.Caption, $"Hearthold {ApplicationDataProvider.GetVersion()}"),
                Note("hud/home", "One map for everyone", "Lay meadows, shores and snowfields, and build side by side."),
                Note("menus/hammer", "Many hands", "The grandest buildings need several builders. Join in!"),
                Note("hud/friend", "Friends to find", "Heal corrupted land with sparks, and meet who lives there."),
                Note("hud/kindness", "A little care", "Put a muddled place right to earn more kindness."),
                done).Holding(close));
        close.click_event.Listen(() => screen.SetActive(false));
        done.click_event.Listen(() => screen.SetActive(false));
        return screen;
    }

    static SceneObject Note(string icon, string heading, string text) =>
        Ui.Row(gap: 12,
            Ui.Disc(Theme.Sand.Lighter(0.4f), size: 52, Ui.Icon(icon, size: 34)),
            Ui.Column(gap: 0,
                Ui.Label(Theme.Heading.Sized(17), heading).At(Anchor.Left),
                Ui.Paragraph(Theme.Caption.Aligned(Anchor.Left), text).FillWidth()).FillWidth())
        .FillWidth();
}
