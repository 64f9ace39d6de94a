/*
 * Builds what a care area shows: a marker with a glowing patch and a calling balloon, and a menu
 * with a plea and a start button. The looping clips at the top animate both, and find the parts
 * they move by name. Areas passes Marker on as a method, so markers are made by the controller's
 * side and not here.
 */
namespace Hearthold.Game;

/// <summary>A care area's marker on the map, and its menu.</summary>
public static class CareAreaLayout
{
    /// <summary>
    /// The wave moves the balloon that plays the clip, while the rotation turns only its child
    /// named "Heart".
    /// </summary>
    static readonly Clip calling = new Clip("Calling", 2.4f, loops: true)
        .Y(Curve.Wave(3)).On("Heart").Rotation(Curve.Through(0, -12, 12, -8, 0).During(0, 0.4f));
    static readonly Clip glowing = new Clip("Glowing", 2.4f, loops: true).Alpha(Curve.Wave(0.15f, around: 0.85f));
    /// <summary>
    /// Each hop peaks halfway through a sideways move: 0.175 lies midway between 0.1 and 0.25, and
    /// 0.675 between 0.6 and 0.75. It must stay above the clip that uses it, since static fields
    /// are set in the order they are written.
    /// </summary>
    static readonly Curve hop = Curve.Keys((0.1f, 0), (0.175f, 24), (0.25f, 0), (0.6f, 0), (0.675f, 24), (0.75f, 0));
    /// <summary>
    /// The two tiles trade places and return. The distance of 48 is a tile's 44 plus the row's gap
    /// of 4, so a change to either in Menu needs one here.
    /// </summary>
    static readonly Clip muddled = new Clip("Muddled", 2.6f, loops: true)
        .On("Left").X(Curve.Keys((0.1f, 0), (0.25f, 48), (0.6f, 48), (0.75f, 0))).Y(hop)
        .On("Right").X(Curve.Keys((0.1f, 0), (0.25f, -48), (0.6f, -48), (0.75f, 0)));

    /// <summary>Belongs under the map's object.</summary>
    public static CareMinigameMapController Areas() => new() { care_minigame_object = new(Marker) };

    public static CareMinigameContext Menu()
    {
        var heart = Ui.Disc(Theme.Paper, size: 34, Ui.Icon("care/heart", size: 28));
        var start = Widgets.ButtonFace(Ui.Row(gap: 8, heart, Ui.Label(Theme.Button, "Help out")), Theme.Kindness, Key.J)
            .High(54).Padded(12, 0, 18, 0).Named("Help out")
            .Pressable(new StartCareMinigameButton { ui_layer = InputLayers.Map });
        // These names are the ones the muddled clip looks for.
        var tiles = Ui.Row(gap: 4,
            new TileIcon(44, on_floor: true).Show(BuildingType.House1).Named("Left"),
            new TileIcon(44, on_floor: true).Show(BuildingType.AppleTree).Named("Right")).Playing(muddled);
        var plea = Ui.Paragraph(Theme.Caption.Sized(15).Aligned(Anchor.Left),
            "It's all in a muddle. Put it right and earn some kindness!");

        // A narrow canvas stacks the plea above the button, and a wider one sets them side by
        // side.
        var content = Ui.Stack(Ui.Row(gap: 12, tiles, plea.Wide(165)), start).Padded(0, 0, 0, 6).Adapting((each, canvas) =>
            _ = ContextWidgets.IsNarrow(canvas) ? each.Flowing(Flow.Column, gap: 10) : each.Flowing(Flow.Row, gap: 20));
        return ContextWidgets.Menu(width: 520, content).As(new CareMinigameContext { start_minigame = start });
    }

    static SceneObject Marker() => Ui.Group("CareArea",
        Ui.Sprite("care/patch").OnLayer(Layers.Ground).Playing(glowing),
        Ui.Group("Call",
            CareEffects.Drift(new(170, 150), rate: 2),
            Ui.Sprite("care/balloon").Moved(0, 18).Holding(Ui.Sprite("care/heart").Moved(0, 34).Named("Heart")).Playing(calling))
        .OnLayer(Layers.OverMap).Playing(Motion.PopIn));
}
