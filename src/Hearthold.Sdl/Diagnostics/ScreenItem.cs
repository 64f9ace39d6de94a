namespace Hearthold.Sdl;

/// <summary>A label's text or a control's name, and its middle, from the upper left corner of the window.</summary>
public sealed record ScreenItem(string Name, int X, int Y);
