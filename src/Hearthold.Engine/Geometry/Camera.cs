namespace Hearthold.Engine;

/// <summary>The fixed orthographic camera. It looks at world point (0, 0); the map moves under it.</summary>
public sealed class Camera
{
    public static Camera Main => App.Current.Camera;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 360 / Units.Pixels;
    public Color Background { get; set; } = Color.White;

    public Bounds View => new(Vector2.Zero, Screen / PixelsPerUnit);

    static Vector2 Screen => App.Current.Display.Size;
    float PixelsPerUnit => Screen.Y / (2 * OrthographicSize);

    /// <summary>Screen points are logical pixels from the lower left corner.</summary>
    public Vector2 ScreenToWorld(Vector2 screen_point) => (screen_point - Screen / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 world_point) => world_point * PixelsPerUnit + Screen / 2;
}
