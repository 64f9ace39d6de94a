namespace Hearthold.Game;

/// <summary>Simpler cousins of the map's bottom panel: nothing in them costs anything, and they cannot be closed.</summary>
public static class OnboardingMenusLayout
{
    static readonly TextStyle caption = Theme.Number.Sized(14);

    // It holds back for a moment, so that the eye goes to the tile first.
    static readonly Clip rise = new Clip("Rise", 0.5f)
        .Y(Curve.From(-60, 0, Ease.OutBack).During(0.25f, 1)).Alpha(Curve.From(0, 1).During(0.25f, 0.6f));

    public static SceneObject Build(out OnboardingMenus menus)
    {
        var grass = TileButton(BuildingType.Grass, Key.Alpha1);
        var tree = TileButton(BuildingType.MeadowTree, Key.Alpha1);
        var flower = TileButton(BuildingType.Flower, Key.Alpha2);
        var join = Choice("Join", Ui.Icon("menus/hammer", size: 52), Theme.Leaf, Theme.Button, Key.J);

        menus = new()
        {
            context_ui_grass = Menu("Start with some grass", Theme.Teal, gap: 0, grass),
            // The second click of a double click on the grass lands in the gap, and chooses nothing.
            context_ui_tree = Menu("What shall grow here?", Theme.Leaf, gap: 28, tree, flower),
            context_ui_join = Menu("One more helper needed", Theme.Blue, gap: 8, Helper("Pel"), Helper("Kor"), join),
            context_button_grass = grass,
            context_button_tree = tree,
            context_button_flower = flower,
            context_button_join = join,
        };
        return Ui.Screen("OnboardingMenus", menus.context_ui_grass, menus.context_ui_tree, menus.context_ui_join)
            .Padded(ContextWidgets.ScreenMargin, 0, ContextWidgets.ScreenMargin, 16).OnLayer(Layers.ContextMenu);
    }

    static SceneObject Menu(string title, Color color, float gap, params IEnumerable<SceneObject> content)
    {
        var bar = Ui.Panel(color, radius: 22, Ui.Label(Theme.Button.Sized(17), title))
            .FillWidth().High(ContextPanelLayout.BarHeight);
        bar.BottomRadius = 0;
        return Widgets.Card(radius: 22, Ui.Column(gap: 0, bar, Ui.Row(gap, content).High(128)).FillWidth())
            .FillWidth().AtMost(width: 350).At(Anchor.Bottom).Playing(rise).Hidden();
    }

    static CustomButton TileButton(BuildingType kind, Key key)
    {
        var rule = TileCatalogue.Default[kind];
        return Choice(rule.building_name, new TileIcon(64).Show(kind), TileTemplate.Of(rule).button_color, caption, key);
    }

    // The name is on top, since the hand covers what lies below the middle.
    static CustomButton Choice(string name, SceneObject picture, Color color, TextStyle style, Key key)
    {
        var button = Ui.Panel(color, ContextWidgets.SlotRadius,
                Ui.Label(style, name).At(Anchor.Top, 0, 9),
                Ui.Stack(picture).Named("Picture").Sized(64).At(Anchor.Bottom, 0, 7),
                Widgets.KeyCap(Ui.Label(Theme.Tag, Widgets.KeyName(key))).Floating(Anchor.TopLeft, -5, -5))
            .WithEdge(3, Theme.Shade(color, 0.2f)).Sized(116, 102).Named(name)
            .Pressable(new CustomButton { ui_layer = InputLayers.Map, key_to_activate = key }, ContextButtonsLayout.SlotGraph);

        // The script has sounds of its own for them.
        button.play_audio = false;
        return button;
    }

    static SceneObject Helper(string name) =>
        Ui.Panel(Theme.Water.Lighter(0.6f), ContextWidgets.SlotRadius,
            Ui.Label(caption, name).At(Anchor.Top, 0, 9),
            Ui.Icon($"onboarding/{name.ToLowerInvariant()}", size: 66).At(Anchor.Bottom, 0, 6)).Sized(76, 102);
}
