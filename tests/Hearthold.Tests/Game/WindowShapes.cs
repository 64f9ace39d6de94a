namespace Hearthold.Tests;

/// <summary>The window's three shapes, in pixels: a desktop, a phone held upright and a wide screen.</summary>
public static class WindowShapes
{
    public static TheoryData<int, int> All => new() { { 1280, 720 }, { 1080, 2400 }, { 2560, 1080 } };
}
