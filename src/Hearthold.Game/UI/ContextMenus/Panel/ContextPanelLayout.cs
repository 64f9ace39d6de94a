/*
 * Builds the card that holds the menus. Four variants, each a paper with a backdrop and a title
 * bar, lie over one another and start hidden, and the body lies on top of them. Build passes the
 * pieces to a ContextPanelController, which later shows one variant at a time and recolours only
 * the building one; the other three keep the colours given here. The clips, tab colours and title
 * words are static, so they are shared by each card built.
 */
namespace Hearthold.Game;

/// <summary>The card at the bottom of the screen. It is as large as the menu in it, and a title bar.</summary>
public static class ContextPanelLayout
{
    /// <summary>
    /// Title bars, close button and the card's top padding must agree on this height, or the body
    /// would slide under the bar or leave a gap.
    /// </summary>
    public const float BarHeight = 34;

    const float radius = 22;

    /// <summary>
    /// The scale swings about 1, so the ornament stays near its full size, while the rotation
    /// swings about zero.
    /// </summary>
    static readonly Clip twinkle = new Clip("Twinkle", 2.2f, loops: true)
        .Scale(Curve.Wave(0.18f, around: 1)).Rotation(Curve.Wave(9));
    static readonly Clip rise = new Clip("Rise", 0.26f)
        .Y(Curve.From(-26, 0, Ease.OutBack)).Alpha(Curve.From(0.3f, 1).During(0, 0.4f));

    /// <summary>
    /// Biomes must stay in this table, because the controller takes its colour for a tab that is
    /// missing.
    /// </summary>
    static readonly Dictionary<UITabType, Color> tab_colors = new()
    {
        [UITabType.Nature] = Theme.Leaf,
        [UITabType.Construction] = Theme.Roof,
        [UITabType.Builders] = Theme.Blue,
        [UITabType.Upgrade] = Theme.Amber,
        [UITabType.Biomes] = Theme.Teal,
        [UITabType.QuickBuild] = Theme.Lilac,
        [UITabType.Reaction] = Theme.Amber,
        [UITabType.NPCNavigation] = Theme.Lilac,
        [UITabType.CareMenu] = Theme.Kindness,
    };

    static readonly string[] compliments =
        ["Lovely", "Charming", "Splendid", "Darling", "Cosy", "Delightful", "Marvellous", "Cheerful", "Beloved", "Glorious"];

    /// <param name="body">Gets the menus.</param>
    public static ContextPanelController Build(SceneObject body)
    {
        // Each label belongs to one variant's bar, and the controller writes all three together.
        // The home bar has a fixed title outside that list, so SetInfo does not overwrite it.
        Label building_title = Title(), npc_title = Title(), corrupted_title = Title();
        var bar = Bar(Theme.Leaf, building_title);
        // This alpha lasts: ColorPanel changes the glow's colour but carries its alpha over.
        var glow = Wash(Theme.Leaf.WithAlpha(0.06f));
        var building = Variant(Theme.Paper, glow, bar);
        var npc = Variant(Theme.Paper, Wash(Theme.Gold.WithAlpha(0.4f)), Bar(Theme.Amber, npc_title, "hud/spark"));
        var corrupted = Variant(Theme.Corrupted, Gloom(), Bar(Theme.Shade(Theme.Corrupted, 0.7f), corrupted_title, "hud/spark"));
        var home_bar = Bar(Theme.Kindness, Title("Home Sweet Home"), "menus/house");
        var home = Variant(Theme.Paper, Wash(Theme.Blossom.WithAlpha(0.35f)), home_bar);

        var close = Widgets.CloseButton(InputLayers.Map).Sized(44, BarHeight).Floating(Anchor.TopRight, 4, 0);
        var pages = PageIndexLayout.Build(InputLayers.Map, right_to_left: true).Floating(Anchor.Bottom, 0, -12);
        var undo = UndoButtonLayout.Build().Floating(Anchor.TopRight, 10, -44)
            .As(new CanvasGroupController { canvas_group_type = CanvasGroupType.ContextUndo });

        // The variants come before the body so that it is drawn over their paper.
        var card = Ui.Stack(building, npc, corrupted, home, body, close, pages, undo).Named("ContextPanel")
            .Padded(0, BarHeight, 0, 0).At(Anchor.Bottom).Playing(rise).Hidden()
            .With(new CanvasGroupController { canvas_group_type = CanvasGroupType.ContextUI })
            .With(new IndicatorObstacle { headroom = 42 });
        // The page strip is offset past the card's lower edge, so it is listed as a region of its
        // own beside the card.
        return card.As(new ContextPanelController
        {
            building_context_panel = building,
            npc_context_panel = npc,
            corrupted_context_panel = corrupted,
            home_context_panel = home,
            context_description_list = [building_title, npc_title, corrupted_title],
            panel_color_list = [bar],
            gradient_image = glow,
            close_button = close,
            page_index_display = pages,
            frame_regions = [card.As(new PanelRegion()), pages.As(new BaseInputHandler())],
            tab_colors = tab_colors,
            random_name_list = compliments,
        });
    }

    /// <summary>
    /// The text size follows the canvas: 13 in a narrow one, 17 otherwise.
    /// </summary>
    static Label Title(string text = "") =>
        Ui.Paragraph(Theme.Button, text).Adapting((label, canvas) =>
            label.Style = Theme.Button.Sized(ContextWidgets.IsNarrow(canvas) ? 13 : 17) with { LineHeight = 1.05f });

    static Panel Bar(Color color, Label title, string? ornament = null)
    {
        // The side padding of 40 clears the ornament, which starts at 15 and is 20 wide, and so
        // ends at 35.
        var bar = Ui.Panel(color, radius, title).FillWidth().High(BarHeight).Padded(40, 0).Floating(Anchor.Top);
        // Square lower corners let the bar meet the paper without a notch at either side.
        bar.BottomRadius = 0;
        return ornament is null ? bar : bar.Holding(Ui.Icon(ornament, size: 20).Floating(Anchor.Left, 15).Playing(twinkle));
    }

    /// <summary>
    /// Hidden from the start, as OpenContext turns on the one that is needed.
    /// </summary>
    static SceneObject Variant(Color paper, SceneObject backdrop, Panel bar) =>
        Ui.Panel(paper, radius, backdrop, bar).WithEdge(4, Theme.DropEdge).Covering().Hidden();

    /// <summary>Colour that runs down from the title bar and fades into the paper.</summary>
    static Panel Wash(Color color)
    {
        var wash = Ui.Panel(color, radius).Covering();
        wash.BottomColor = Color.White.WithAlpha(0);
        return wash;
    }

    /// <summary>
    /// The phases differ so that the bubbles, which share one length of loop, do not rise and fall
    /// together.
    /// </summary>
    static SceneObject Gloom() => Ui.Stack(
        Bubble(Anchor.BottomLeft, x: 14, y: 14, size: 18, phase: 0),
        Bubble(Anchor.BottomLeft, x: 38, y: 34, size: 8, phase: 0.3f),
        Bubble(Anchor.TopLeft, x: 16, y: 50, size: 10, phase: 0.55f),
        Bubble(Anchor.BottomRight, x: 16, y: 20, size: 12, phase: 0.7f),
        Bubble(Anchor.TopRight, x: 22, y: 48, size: 20, phase: 0.15f),
        Bubble(Anchor.BottomRight, x: 44, y: 10, size: 7, phase: 0.45f)).Covering();

    /// <summary>
    /// Each bubble needs a clip of its own, since the phase is part of the curve.
    /// </summary>
    static SceneObject Bubble(Anchor corner, float x, float y, float size, float phase) =>
        Ui.Disc(Theme.Lilac.WithAlpha(0.4f), size).Floating(corner, x, y)
            .Playing(new Clip("Drift", 3.4f, loops: true).Y(Curve.Wave(5, phase: phase)));
}
