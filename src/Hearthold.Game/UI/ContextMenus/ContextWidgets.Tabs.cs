/*
 * Builds the tabs of a menu and the row that holds them. Tab makes two faces for one button, open
 * and resting, and ties them to the content that the tab shows. TabbedMenu then stacks the row
 * with the hidden contents and hands back the button for the next tab, which ContextWithTabs
 * listens to.
 */
namespace Hearthold.Game;

public static partial class ContextWidgets
{
    const float tab_height = 34;

    /// <summary>
    /// Moves the child named Caption, the name that TabFace gives to the icon and label. Renaming
    /// only one of them would leave the lift without its target.
    /// </summary>
    static readonly Clip tab_lift = new Clip("Lift", 1).On("Caption").Y(2).Scale(1.05f);
    static readonly Clip tab_open = new Clip("Open", 0.2f).Y(Curve.From(-6, 0));

    static readonly AnimatorGraph tab_graph = new AnimatorGraph()
        .State("Resting").State(tab_lift).While(BaseCustomButton.HoveredFlag, "Resting", "Lift");

    /// <summary>The root of a menu whose tabs stand on the panel's upper edge.</summary>
    public static SceneObject TabbedMenu(List<ContextUITab> tabs, out CustomButton next_tab_button)
    {
        next_tab_button = Widgets.KeyCap(Ui.Label(Theme.Tag, Widgets.KeyName(Key.Tab))).ShownWhen(canvas => !IsNarrow(canvas))
            .Padded(2, 5, 0, 0).Named("NextTab")
            .Pressable(new CustomButton { ui_layer = InputLayers.Map, key_to_activate = Key.Tab });
        // Its click is passed on to a tab, which has a sound of its own.
        next_tab_button.play_audio = false;

        // The offset adds the tabs' height to the bar's, so the row stands above the bar and not
        // over it.
        var row = Ui.Row(gap: 4, [.. tabs.Select(tab => tab.Object), next_tab_button])
            .Floating(Anchor.TopLeft, 22, -ContextPanelLayout.BarHeight - tab_height)
            .With(new CanvasGroupController { canvas_group_type = CanvasGroupType.ContextTabs }).With(new IndicatorObstacle());
        // Tabs may share one content, and Distinct keeps it from being added twice.
        return Ui.Stack([row, .. tabs.Select(tab => tab.context_processor.Object.Hidden()).Distinct()]);
    }

    /// <summary>In a narrow window it is only its icon.</summary>
    public static ContextUITab Tab(UITabType type, string name, string icon, ContextUI content)
    {
        var open = TabFace(Theme.Leaf, Color.White, icon, name, tab_height).Hidden();
        // Both faces are anchored at the bottom, so this one, 34 - 5 = 29 high, ends 5 below the
        // top of the open one.
        var resting = TabFace(Theme.Paper, Theme.SoftInk, icon, name, tab_height - 5).WithBorder(1.5f, Theme.DropEdge);
        resting.BottomColor = Theme.Linen;

        // The skirt hides the hairline between the open tab and the bar.
        open.Holding(Ui.Panel(Theme.Leaf, radius: 0).FillWidth().High(6).Floating(Anchor.Bottom, 0, -5).As(new PanelTint()));
        var stack = Ui.Stack(resting, open.As(new PanelTint()).Playing(tab_open)).High(tab_height).Named($"{name} Tab");
        // The faces are swapped by SetOn, which ContextWithTabs calls on its tabs after a switch.
        return stack.Pressable(new ContextUITab
        {
            ui_layer = InputLayers.Map,
            skip_visual_toggle_onclick = true,
            tab_type = type,
            context_processor = content,
            tab_title = open,
            resting_face = resting,
        }, tab_graph);
    }

    static Panel TabFace(Color color, Color ink, string icon, string name, float height)
    {
        var label = Ui.Label(Theme.Number.In(ink), name).Padded(5, 0, 0, 0).ShownWhen(canvas => !IsNarrow(canvas));
        var face = Ui.Panel(color, radius: 14, Ui.Row(gap: 0, Ui.Icon(icon, size: 20, ink), label).Named("Caption"))
            .High(height).Padded(17, 0).At(Anchor.Bottom);
        // The radius of 14 applies to the upper corners only; the lower ones are square where the
        // tab meets the bar.
        face.BottomRadius = 0;
        return face;
    }
}
