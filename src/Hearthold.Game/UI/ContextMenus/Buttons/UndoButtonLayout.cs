/*
 * Builds the undo button, hidden, from two stacked faces between which its switcher chooses: Undo
 * first, Clear second.
 */
namespace Hearthold.Game;

public static class UndoButtonLayout
{
    public static UndoButton Build()
    {
        SceneObject undo = Face("Undo", "hud/undo", Theme.Ink), clear = Face("Clear", "hud/trash", Theme.Roof).Hidden();
        var button = Ui.Stack(undo, clear).Named("UndoButton").Playing(Motion.PopIn).Hidden();
        return button.Pressable(new UndoButton
        {
            ui_layer = InputLayers.Map,
            object_switcher = button.As(new ObjectSwitcher { button_holder = undo, secondary_obj = clear }),
        });
    }

    /// <summary>
    /// The key cap only names the key. UndoButton binds U itself when enabled, so both must change
    /// together. A narrow window drops the caption.
    /// </summary>
    static SceneObject Face(string text, string icon, Color color) =>
        Widgets.Card(radius: 14,
            Ui.Row(gap: 3,
                Ui.Icon(icon, size: 19, color),
                Ui.Label(Theme.Number.In(color), text).Padded(3, 0).ShownWhen(canvas => !ContextWidgets.IsNarrow(canvas)),
                Widgets.KeyCap(Ui.Label(Theme.Tag, Widgets.KeyName(Key.U)))))
        .High(34).Padded(8, 0);
}
