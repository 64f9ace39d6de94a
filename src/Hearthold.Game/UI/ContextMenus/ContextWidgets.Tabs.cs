namespace Hearthold.Game;

public static partial class ContextWidgets
{
    const float tab_height = 34;

    static readonly Clip tab_lift = new Clip("Lift", 1).Y(3);
    static readonly Clip tab_open = new Clip("Open", 0.2f).Y(Curve.From(-6, 0));

    static readonly AnimatorGraph tab_graph = new AnimatorGraph()
        .State("Resting").State(tab_lift).While(BaseCustomButton.HoveredFlag, "Resting", "Lift");

    /// <summary>The root of a menu whose tabs stand on the panel's upper edge.</summary>
    public static SceneObject TabbedMenu(List<ContextUITab> tabs, out CustomButton next_tab_button)
    {
        next_tab_button = Ui.Stack(Widgets.KeyCap(Ui.Label(Theme.Tag, Widgets.KeyName(Key.Tab))).ShownWhen(canvas => !IsNarrow(canvas)))
            .Named("NextTab").Pressable(new CustomButton { ui_layer = InputLayers.Map, key_to_activate = Key.Tab });
        next_tab_button.play_audio = false;

        var row = Ui.Row(gap: 4, [.. tabs.Select(tab => tab.Object), next_tab_button])
            .Floating(Anchor.TopLeft, 22, -ContextPanelLayout.BarHeight - tab_height)
            .With(new CanvasGroupController { canvas_group_type = CanvasGroupType.ContextTabs });
        return Ui.Stack([row, .. tabs.Select(tab => tab.context_processor.Object.Hidden()).Distinct()]);
    }

    /// <summary>In a narrow window only the open tab says its name.</summary>
    public static ContextUITab Tab(UITabType type, string name, string icon, ContextUI content)
    {
        var text = Theme.Button.Sized(15);
        var open = TabFace(Theme.Leaf, Ui.Icon(icon, size: 19), Ui.Label(text, name), tab_height).Hidden();
        var resting = TabFace(Theme.Linen, Ui.Icon(icon, size: 19, Theme.SoftInk),
            Ui.Label(text.In(Theme.SoftInk), name).ShownWhen(canvas => !IsNarrow(canvas)), tab_height - 5);

        // The skirt closes the gap that opens under a tab as it lifts, and the hairline between it and the bar.
        open.Holding(Ui.Panel(Theme.Leaf, radius: 0).FillWidth().High(6).Floating(Anchor.Bottom, 0, -5).As(new PanelTint()));
        var stack = Ui.Stack(resting, open.As(new PanelTint()).Playing(tab_open)).High(tab_height).Named($"{name} Tab");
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

    static Panel TabFace(Color color, SceneObject icon, SceneObject name, float height)
    {
        var face = Ui.Panel(color, radius: 14, Ui.Row(gap: 0, icon.Padded(0), name.Padded(2, 0)).Flowing(Flow.Row, gap: 2))
            .High(height).Padded(11, 0).At(Anchor.Bottom);
        face.BottomRadius = 0;
        return face;
    }
}
