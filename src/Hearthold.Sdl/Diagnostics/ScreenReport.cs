namespace Hearthold.Sdl;

/// <summary>What the window shows at one frame. Measures are logical pixels.</summary>
/// <param name="Controls">Whatever has a hit box and a name.</param>
/// <param name="LastLink">The last link that another launch handed over.</param>
public sealed record ScreenReport(
    int Frame, string Scene, int Width, int Height, ScreenItem[] Labels, ScreenItem[] Controls,
    bool Focused, bool Paused, bool Typing, bool Sounding, string? LastLink)
{
    public bool Shows(string text) => Labels.Any(label => label.Name.Contains(text));

    /// <summary>The last label that says exactly this, or else the last control of this name.</summary>
    public ScreenItem? Find(string text_or_name) => Controls.Concat(Labels).LastOrDefault(item => item.Name == text_or_name);

    public override string ToString() =>
        $"frame {Frame} of {Scene}, with the labels [{Names(Labels)}] and the controls [{Names(Controls)}]";

    static string Names(ScreenItem[] items) => string.Join(" | ", items.Select(item => item.Name));
}
