namespace Hearthold.Engine;

public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>Where the text sits in a rectangle larger than itself; its lines are aligned the same way.</summary>
    public Anchor Align { get; init; } = Anchor.Center;
    public float LineHeight { get; init; } = 1.25f;
    public float Outline { get; init; }
    public Color OutlineColor { get; init; }

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Aligned(Anchor align) => this with { Align = align };

    public TextStyle Outlined(float width, Color color) => this with { Outline = width, OutlineColor = color };
}
