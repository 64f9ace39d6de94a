namespace Hearthold.Engine;

/// <summary>The pieces that layouts are written in. All measures are logical pixels.</summary>
public static class Ui
{
    /// <summary>As large as the canvas, and following it through resizes.</summary>
    public static SceneObject Screen(string name, params IEnumerable<SceneObject> children) =>
        Stack(children).Named(name).Free().Adapting((screen, size) => screen.Sized(size.X, size.Y));

    /// <summary>Children over one another, each at its anchor.</summary>
    public static SceneObject Stack(params IEnumerable<SceneObject> children) =>
        new SceneObject().Flowing(Flow.Stack).Add(children);

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> children) => Stack(children).Flowing(Flow.Row, gap);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject> children) =>
        Stack(children).Flowing(Flow.Column, gap);

    /// <summary>Equal cells, row by row; with fewer columns where the room is short.</summary>
    public static SceneObject Grid(int columns, float gap, params IEnumerable<SceneObject> children) =>
        Stack(children).Flowing(Flow.Grid, gap, columns);

    /// <summary>Plain objects, placed by their own positions.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Add(children);

    public static SceneObject Space(float width = 0, float height = 0) => Stack().Sized(width, height);

    public static Panel Panel(Color color, float radius, params IEnumerable<SceneObject> children) =>
        Stack(children).As(new Panel { Color = color, Radius = radius });

    /// <summary>A panel with round ends, as wide as its content.</summary>
    public static Panel Pill(Color color, float height, params IEnumerable<SceneObject> children) =>
        Panel(color, height / 2, children).High(height).AtLeast(width: height).Padded(height * 0.4f, 0);

    public static Panel Disc(Color color, float size, params IEnumerable<SceneObject> children) =>
        Panel(color, size / 2, children).Sized(size);

    /// <summary>A picture at its own size.</summary>
    public static Image Image(string? sprite = null) =>
        Stack().As(new Image { Sprite = sprite is null ? null : Art.Get(sprite) });

    /// <summary>A picture fitted into a square.</summary>
    public static Image Icon(string? sprite, float size, Color? tint = null)
    {
        var image = Image(sprite).Sized(size);
        image.Color = tint ?? Color.White;
        return image;
    }

    /// <summary>A picture outside any layout, standing on its pivot.</summary>
    public static SpriteRenderer Sprite(string? sprite = null) => new() { Sprite = sprite is null ? null : Art.Get(sprite) };

    /// <summary>One line of literal text, which shrinks a little and is then cut short where it does not fit.</summary>
    public static Label Label(TextStyle style, string text = "") => Stack().As(new Label { Style = style, Text = text });

    /// <summary>Literal text that wraps.</summary>
    public static Label Paragraph(TextStyle style, string text = "") =>
        Stack().As(new Label { Style = style, Text = text, Wraps = true });
}
