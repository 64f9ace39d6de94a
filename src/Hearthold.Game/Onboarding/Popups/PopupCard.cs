namespace Hearthold.Game;

/// <summary>The looks of one popup: a moving picture over a title, a few words and the keys that go with them.</summary>
public static class PopupCard
{
    public const float Width = 440;

    const float picture_height = 190;

    static readonly Clip enter = new Clip("Enter", 0.3f)
        .Scale(Curve.From(0.9f, 1, Ease.OutBack)).Alpha(Curve.From(0, 1).During(0, 0.4f));

    public static SceneObject Build(SceneObject picture, string title, string text, SceneObject hint) =>
        Widgets.Card(radius: 28,
            Ui.Column(gap: 10,
                picture.FillWidth().High(picture_height).Clipped(radius: 19),
                Ui.Label(Theme.Title.Sized(24), title),
                Ui.Stack(Ui.Paragraph(Theme.Body.Sized(16), text)).FillWidth().FillHeight().Padded(10, 0),
                hint).FillWidth().FillHeight())
        .Padded(10, 10, 10, 36).CardSized().Playing(enter).Hidden();

    /// <summary>Every card is as large as the next, so that the browser's buttons stay under the pointer.</summary>
    public static T CardSized<T>(this T node) where T : ISceneNode =>
        node.FillWidth().AtMost(Width).Adapting((card, canvas) => card.High(canvas.X < Width + 24 ? 396 : 374));

    public static SceneObject Hint(string text, params Key[] keys) =>
        Hint(text, Ui.Row(gap: 3, keys.Select(key => Widgets.KeyCap(Ui.Label(Theme.Tag, Widgets.KeyName(key))).Object)));

    public static SceneObject Hint(string text, string icon) => Hint(text, Ui.Icon(icon, size: 18));

    static SceneObject Hint(string text, SceneObject lead) => Ui.Row(gap: 6, lead, Ui.Label(Theme.Caption, text)).High(20);
}
