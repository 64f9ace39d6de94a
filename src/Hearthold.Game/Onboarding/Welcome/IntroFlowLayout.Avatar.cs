/*
 * Builds the avatar page of the intro: the figure on its islet between two arrows, a card of
 * colour swatches and the button that confirms. The parts are handed to AvatarSelectionScreen,
 * which fills in the player's name, the colours and the sprites when it is enabled and plays the
 * jump at a change of avatar.
 */
namespace Hearthold.Game;

public static partial class IntroFlowLayout
{
    /// <summary>
    /// Key times are fractions of the clip. The figure starts squashed (0.8 high, 1.15 wide),
    /// stretches as it rises to 12 at 0.4, and is squashed again at 0.72, just after it lands at
    /// 0.7. Both scales end at 1, which leaves no distortion behind.
    /// </summary>
    static readonly Clip jump = new Clip(AvatarSelectionScreen.JumpClip, 0.45f)
        .Y(Curve.Keys((0.1f, 0), (0.4f, 12), (0.7f, 0)))
        .ScaleY(Curve.Keys((0, 0.8f), (0.3f, 1.1f), (0.72f, 0.88f), (1, 1)))
        .ScaleX(Curve.Keys((0, 1.15f), (0.3f, 0.94f), (0.72f, 1.1f), (1, 1)));

    static AvatarSelectionScreen AvatarPage()
    {
        var heading = SkyLayout.Heading();
        var figure = AvatarLayout.Figure().Playing(IsletLayout.Breathe);
        // The jump moves this wrapper and not the figure, which has its own breathing motion; the
        // shadow stays outside it and so remains on the ground.
        var jumper = Ui.Group("Jumper", figure).As(new ClipPlayer(jump));
        var islet = IsletLayout.Ground(Theme.Grass, new("intro/tulips", -104, -4), new("intro/hearts", 106, -4, 1.1f))
            .Add(Ui.Group("Choice", Ui.Sprite("welcome/shadow"), jumper).Moved(0, -8).Scaled(3));

        var left = SkyLayout.Arrow(forward: false, layer).At(Anchor.Left, y: 40);
        var right = SkyLayout.Arrow(forward: true, layer).At(Anchor.Right, y: 40);
        var swatches = AvatarCatalogue.Colors.Select((_, ix) => Swatch(ix)).ToList();
        var play = ContinueButton("Looking good!");

        return Page("AvatarSelectionScreen",
                heading,
                Ui.Stack(IsletLayout.Afloat(headroom: 210, islet), left, right).FillWidth().AtMost(width: 480),
                Widgets.Card(radius: 28, Ui.Grid(swatches.Count, gap: 14, swatches.Select(swatch => swatch.Object)))
                    .Padded(18, 14, 18, 18),
                Ui.Space(),
                play)
            .As(new AvatarSelectionScreen
            {
                play_btn = play,
                left_btn = left,
                right_btn = right,
                avatar_render = figure,
                color_btn_list = swatches,
                avatar_pick_displayname = heading,
                heading_tail = ", WHO WILL YOU BE?",
                avatar_animation = jumper,
            });
    }

    static ColorSelectButton Swatch(int ix)
    {
        // Swatch 0 gets the key 1 and swatch 8 the key 9; from the tenth on there is no digit
        // left, so those have no key.
        var key = ix < 9 ? Key.Alpha1 + ix : Key.None;
        var mark = Ui.Disc(Color.Clear, size: 54, Ui.Icon("hud/check", size: 22)).WithBorder(3, Theme.Ink)
            .Floating(Anchor.Center).Playing(Motion.PopIn).Hidden();
        // White is a placeholder until AvatarSelectionScreen.OnEnable calls SetColor, which paints
        // this same disc.
        var disc = Ui.Disc(Color.White, size: 44, mark).WithKeyHint(key).Named($"Color{ix}");
        return disc.Pressable(
            new ColorSelectButton { ui_layer = layer, key_to_activate = key, color_render = disc, chosen_mark = mark });
    }
}
