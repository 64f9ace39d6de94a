namespace Hearthold.Game;

/// <summary>
/// Stands a bubble on its object, as large on the screen at any zoom, and leaning away from the window's sides.
/// </summary>
public sealed class SpeechBubblePlacer : Component, ILateUpdate
{
    const float edge_pixels = 6, tail_inset_pixels = 26;

    public required SceneObject bubble;

    public void LateUpdate()
    {
        var map = Object.Parent!;
        Object.LocalScale = new(1 / (map.ToWorld(Vector2.UnitX).X - map.Position.X));

        var half = bubble.Size / 2;
        float x = Object.Position.X * Units.Pixels;
        float reach = Math.Max(0, App.Current.Display.Size.X / 2 - edge_pixels - half.X);
        float most_lean = Math.Max(0, half.X - tail_inset_pixels);
        bubble.Moved(Math.Clamp(Math.Clamp(x, -reach, reach) - x, -most_lean, most_lean), half.Y);
    }
}
