namespace Hearthold.Game;

/// <summary>The looks that every screen shares.</summary>
public static partial class Widgets
{
    /// <summary>A cream card with a soft drop edge.</summary>
    public static Panel Card(float radius, params IEnumerable<SceneObject> children) =>
        Ui.Panel(Theme.Paper, radius, children).WithEdge(4, Theme.DropEdge);

    /// <summary>A card under a coloured title bar, as wide as asked where the window allows.</summary>
    public static Panel TitledCard(Label title, Color color, float width, params IEnumerable<SceneObject> content)
    {
        var bar = Ui.Panel(color, radius: 22, title).FillWidth().High(50).Padded(48, 0);
        bar.BottomRadius = 0;
        return Card(radius: 22, Ui.Column(gap: 0, bar, Ui.Column(gap: 14, content).FillWidth().Padded(18, 18, 18, 20)).FillWidth())
            .FillWidth().AtMost(width);
    }

    public static Panel TitledCard(string title, Color color, float width, params IEnumerable<SceneObject> content) =>
        TitledCard(Ui.Label(Theme.Button.Sized(21), title), color, width, content);

    /// <summary>A hidden screen that dims what is behind it, keeps the input to its own layer, and pops its card in.</summary>
    public static SceneObject Modal(string name, int ui_layer, SceneObject card) =>
        Ui.Screen(name,
            Ui.Panel(Theme.Dim, radius: 0).Covering().Playing(Motion.FadeIn).As(InputBlocker(ui_layer)),
            card.Playing(Motion.PopIn))
        .Padded(12).OnLayer(Layers.Screen, ui_layer).Hidden();

    /// <summary>While it is enabled, the controls of lower layers get nothing.</summary>
    public static CustomButton InputBlocker(int ui_layer) => new() { ui_layer = ui_layer };

    /// <summary>An amount with the icon of what it counts.</summary>
    public static Panel PriceTag(out Label price, string icon = "hud/kindness") =>
        Ui.Pill(Color.White, height: 23,
            Ui.Row(gap: 4,
                Ui.Icon(icon, size: 15),
                price = Ui.Label(Theme.Number)));

    /// <summary>Set the fill's <see cref="Panel.Fill"/>. The bar takes the width it is given.</summary>
    public static Panel ProgressBar(Color color, float height, out Panel fill) =>
        Ui.Panel(Theme.Linen, height / 2, fill = Ui.Panel(color, height / 2).Covering().WithFill(FillMode.FromLeft, 0))
            .High(height).FillWidth();

    /// <summary>The white box that typed text sits in.</summary>
    public static Panel TextField(Label text) =>
        Ui.Panel(Color.White, radius: 14,
            Ui.Row(gap: 8, text.FillWidth(), Ui.Icon("hud/pencil", size: 18, Theme.SoftInk)))
        .WithBorder(2, Theme.Linen).FillWidth().High(48).Padded(14, 0);
}
