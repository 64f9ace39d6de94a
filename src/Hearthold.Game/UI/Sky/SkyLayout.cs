/*
 * Draws the sky and the pieces that go with it. Backdrop puts the sky and the far islets on a
 * screen that blocks input, Page makes the column of content to go in front, and Heading and Arrow
 * supply parts for it. Clouds and islets move by EndlessClip, whose clock is shared, so a new
 * backdrop shows them where the last one had them. Adapting callbacks rearrange things for narrow
 * windows.
 */
namespace Hearthold.Game;

/// <summary>The open sky behind everything that comes before the map.</summary>
public static class SkyLayout
{
    public static readonly TextStyle Headline = Theme.Banner.Sized(34);
    public static readonly TextStyle Subline = Theme.Body.Sized(18).In(Theme.SoftInk);

    /// <summary>
    /// Each cloud starts y / 20 seconds into this cycle, so those at 70, 150 and 250 are 3.5, 7.5
    /// and 12.5 seconds ahead and do not drift in step.
    /// </summary>
    static readonly Clip drift = new Clip("Drift", 14, loops: true).X(Curve.Wave(26));

    public static SceneObject Sky()
    {
        // Below a width of 900 each cloud takes x = -70 and y * 2 - 130, so heights of 70, 150 and
        // 250 become 10, 170 and 370.
        var sky = Ui.Panel(Theme.Water.Lighter(0.55f), radius: 0,
            Cloud(Anchor.TopLeft, 70, 70, 1.2f), Cloud(Anchor.TopRight, 110, 150, 0.9f), Cloud(Anchor.BottomLeft, 150, 250, 0.7f));
        sky.BottomColor = Theme.Paper;
        return sky.Covering();
    }

    /// <summary>A sky that hides the game and keeps all input from it.</summary>
    public static SceneObject Backdrop(string name, int ui_layer) =>
        Ui.Screen(name, Sky().Holding(FarIslets()).As(Widgets.InputBlocker(ui_layer))).OnLayer(Layers.Screen, ui_layer);

    /// <summary>A hidden column of content, to stand before a <see cref="Backdrop"/>.</summary>
    public static SceneObject Page(string name, int ui_layer, params IEnumerable<SceneObject> content) =>
        Ui.Screen(name, Ui.Column(gap: 14, content).FillWidth().AtMost(width: 620).Playing(Motion.SlideUp))
            .Padded(12).OnLayer(Layers.Screen, ui_layer).Hidden();

    /// <summary>
    /// Below a width of 480 the size is 25, otherwise the 34 of Headline. The whole style is
    /// assigned each time, so a colour or font set on the label elsewhere would be lost.
    /// </summary>
    public static Label Heading(string text = "") =>
        Ui.Paragraph(Headline, text).Adapting((label, size) => label.Style = Headline.Sized(size.X < 480 ? 25 : Headline.Size));

    /// <summary>One of the two round buttons that step through a choice.</summary>
    public static CustomButton Arrow(bool forward, int ui_layer)
    {
        // Key, icon, name, side and sound all follow from the one flag, so they cannot disagree.
        var key = forward ? Key.RightArrow : Key.LeftArrow;
        return Widgets.Card(radius: 28, Ui.Icon(forward ? "hud/arrow_right" : "hud/arrow_left", size: 26, Theme.Ink))
            .Sized(56).WithKeyHint(key).Named(forward ? "Next" : "Previous").At(forward ? Anchor.Right : Anchor.Left)
            .Pressable(new CustomButton
            {
                ui_layer = ui_layer,
                key_to_activate = key,
                audio_on_click_type = forward
                    ? AudioSourceType.OnboradingCharecterPickArrowRight
                    : AudioSourceType.OnboradingCharecterPickArrowLeft,
            });
    }

    /// <summary>In a narrow window the clouds move out to the edges, from behind the words.</summary>
    static SceneObject Cloud(Anchor anchor, float x, float y, float scale) =>
        Ui.Image("intro/cloud").Floating(anchor).Scaled(scale).As(new EndlessClip(drift, head_start: y / 20))
            .Adapting((cloud, size) => cloud.Floating(anchor, size.X < 900 ? -70 : x, size.X < 900 ? y * 2 - 130 : y));

    /// <summary>
    /// In windows narrower than 1100 the islets only turn transparent; they stay in the tree and
    /// come back when the window widens.
    /// </summary>
    static SceneObject FarIslets() =>
        Ui.Stack(
            FarIslet(Anchor.Left, 130, 70, 0.42f, Theme.Sand, new("tiles/PalmTree2", -50, 0, 2.2f),
                new("tiles/Parasol", 60, -6, 1.6f)),
            FarIslet(Anchor.Right, 150, -110, 0.5f, Theme.Grass, new("intro/pine", 70, 6, 2), new("intro/mill", -40, -4, 2.2f)))
        .Covering().Adapting((islets, size) => islets.Alpha = size.X < 1100 ? 0 : 1);

    /// <summary>
    /// The head start comes from the scale: 0.42 gives 3.78 seconds and 0.5 gives 4.5, which are
    /// 1.38 and 2.1 into the 2.4-second bob, so the two islets move out of step. Only the ground is
    /// scaled, not the stack that bobs.
    /// </summary>
    static SceneObject FarIslet(Anchor anchor, float x, float y, float scale, Color turf, params IsletProp[] props) =>
        Ui.Stack(IsletLayout.Ground(turf, props).Scaled(scale)).Floating(anchor, x, y)
            .As(new EndlessClip(Motion.Bob, head_start: scale * 9));
}
