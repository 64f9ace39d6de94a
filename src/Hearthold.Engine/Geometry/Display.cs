namespace Hearthold.Engine;

/// <summary>The logical canvas: a fixed number of lines, and as wide as the window's shape makes it.</summary>
public sealed class Display
{
    Vector2 window = new(1280, 720);
    int lines = 720;

    /// <summary>In logical pixels. A desktop has no notches, so all of it is the safe area.</summary>
    public Vector2 Size => new(MathF.Round(window.X / window.Y * lines), lines);

    /// <summary>In logical pixels from the lower left corner.</summary>
    public Bounds SafeArea => new(Size / 2, Size);

    public Signal Resized { get; } = new();

    public void RequestLines(int count) => Change(window, count);

    /// <summary>Called by the platform with the window's size, in any unit.</summary>
    public void SetWindowSize(float width, float height) => Change(Vector2.Max(new(width, height), Vector2.One), lines);

    void Change(Vector2 new_window, int new_lines)
    {
        var before = Size;
        (window, lines) = (new_window, new_lines);
        if (Size != before) Resized.Invoke();
    }
}
