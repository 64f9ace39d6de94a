/*
 * Dresses a toggle or button made by the caller as a menu entry and returns it in its own type, so
 * the caller can go on to wire it. Both kinds work on InputLayers.Screen and take a key. A switch
 * moves through the one animator graph shared by all switches, while a tile adapts its width to
 * the canvas.
 */
namespace Hearthold.Game;

/// <summary>The two kinds of entry in the settings menu.</summary>
public static class SettingsWidgets
{
    /// <summary>
    /// The knob is 22 wide in a track of 48 by 28. Moved 10 from the middle, its edge reaches 21 of
    /// 24, which leaves the same gap of 3 as above and below it.
    /// </summary>
    const float knob_travel = 10;

    /// <summary>
    /// The clips find their parts by the names Knob and Icon, so these must match the names given
    /// in Switch. Hovering has its own layer and works whether the switch is on or off.
    /// </summary>
    static readonly AnimatorGraph switch_graph = new AnimatorGraph()
        .State(new Clip("Off", 1).On("Knob").X(-knob_travel)).State(new Clip("On", 1).On("Knob").X(knob_travel))
        .While(UIToggleButton.OnFlag, "Off", "On")
        .Layer().State("Away").State(new Clip("Hover", 1).On("Icon").Scale(1.15f).On("Knob").Scale(1.1f))
        .While(BaseCustomButton.HoveredFlag, "Away", "Hover");

    /// <summary>A row with a sliding switch, worked by a toggle of any class.</summary>
    public static T Switch<T>(string text, string icon, Key key, T toggle) where T : UIToggleButton
    {
        var track = Ui.Pill(Theme.Stone, height: 28, Ui.Disc(Color.White, size: 22).Named("Knob")).Wide(48);
        (toggle.ui_layer, toggle.key_to_activate) = (InputLayers.Screen, key);
        (toggle.back_renderer, toggle.on_color, toggle.off_color) = (track, Theme.Leaf, Theme.Stone);
        toggle.off_on_animation = true;
        return Ui.Panel(Color.White, radius: 14,
                Ui.Row(gap: 9,
                    Ui.Icon(icon, size: 26).Named("Icon"),
                    Ui.Label(Theme.Body.Aligned(Anchor.Left), text).FillWidth(),
                    key == Key.None ? Ui.Space() : Widgets.KeyCap(Ui.Label(Theme.Tag, Widgets.KeyName(key))),
                    track).FillWidth())
            .FillWidth().High(44).Padded(10, 0).Named(text).Pressable(toggle, switch_graph);
    }

    /// <summary>A square with a picture and a word, worked by a button of any class.</summary>
    public static T Tile<T>(string text, string icon, Color color, Key key, T button) where T : CustomButton
    {
        (button.ui_layer, button.key_to_activate) = (InputLayers.Screen, key);
        var face = Ui.Panel(color.Lighter(0.72f), radius: 16,
            Ui.Column(gap: 3, Ui.Icon(icon, size: 36), Ui.Label(Theme.Number.Sized(14), text)));
        // A canvas 469 wide gives tiles of 81, one of 470 gives 93; the height stays 76.
        return face.WithEdge(3, color.Lighter(0.35f)).WithKeyHint(key).Named(text).Padded(2, 0)
            .Adapting((tile, canvas) => tile.Sized(canvas.X < 470 ? 81 : 93, 76)).Pressable(button);
    }
}
