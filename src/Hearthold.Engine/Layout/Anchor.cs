namespace Hearthold.Engine;

/// <summary>A place in a rectangle: -1 is left or bottom, 1 is right or top.</summary>
public readonly record struct Anchor(int X, int Y)
{
    public static readonly Anchor TopLeft = new(-1, 1), Top = new(0, 1), TopRight = new(1, 1);
    public static readonly Anchor Left = new(-1, 0), Center = new(0, 0), Right = new(1, 0);
    public static readonly Anchor BottomLeft = new(-1, -1), Bottom = new(0, -1), BottomRight = new(1, -1);
}
