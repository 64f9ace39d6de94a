/*
 * Builds the tooltip browser: a card with a pager and a close button, hidden until its opener
 * activates it. The tips are not part of this tree, for TutorialPopupManager shows them in its own
 * holder, which has to fit between the card and the controls.
 */
namespace Hearthold.Game;

public static class ToolTipScreenLayout
{
    const int layer = InputLayers.Dialog;

    /// <summary>A blank card for the tooltips to lie on, with the buttons around its edge. The settings dim the map.</summary>
    public static ToolTipScreen Build()
    {
        var previous = Arrow("PreviousTip", "hud/arrow_left", Key.LeftArrow);
        var next = Arrow("NextTip", "hud/arrow_right", Key.RightArrow);
        var position = Ui.Label(Theme.Number);
        var close = Ui.Disc(Theme.Roof, size: 42, Ui.Icon("hud/close", size: 20)).WithEdge(3, Theme.Shade(Theme.Roof, 0.35f))
            .WithKeyHint(Key.Escape).Floating(Anchor.TopRight, 4, -12).Named("CloseTips")
            .Pressable(new CustomButton { ui_layer = layer, key_to_activate = Key.Escape });
        var pager = Ui.Row(gap: 12, previous, Ui.Pill(Theme.Linen, height: 32, position).Wide(112), next)
            .Floating(Anchor.Bottom, 0, -24);
        // PopupFrame.ShowTooltip sorts a tip at Dialog + 1, so the card stays beneath it at Dialog
        // and the controls go above it at Dialog + 2. Change one of the three and a tip may hide
        // the buttons or vanish behind the card.
        var controls = Ui.Stack(pager, close).Covering().OnLayer(Layers.Screen, layer + 2);

        return Ui.Screen("ToolTipScreen", Widgets.Card(radius: 28, controls).CardSized().Playing(Motion.FadeIn))
            .Padded(12).OnLayer(Layers.Screen, layer).Hidden()
            .As(new ToolTipScreen
            {
                next_button = next,
                prev_button = previous,
                close_button = close,
                position_label = position,
            });
    }

    /// <summary>
    /// The key goes both to the face and to the button that reacts to it, so the two cannot
    /// disagree.
    /// </summary>
    static CustomButton Arrow(string name, string icon, Key key) =>
        Widgets.ButtonFace(Ui.Icon(icon, size: 22), Theme.Teal, key).AtLeast(width: 64).Named(name)
            .Pressable(new CustomButton { ui_layer = layer, key_to_activate = key });
}
