namespace Hearthold.Game;

/// <summary>Fits the camera to the canvas, and tells when the safe area changes, as it does with the window's shape.</summary>
public sealed class AdjustableCamera : Component, IUpdate
{
    const int canvas_lines = 720;

    public readonly Signal on_safe_zone_change = new();

    public float reference_height = 1726, reference_width = 960;
    public float pixel_per_unit = Units.Pixels;

    float zoom = 1;
    Bounds current_safe_area;

    static Display Display => App.Current.Display;

    public static AdjustableCamera GetObject() => Scene.Get<AdjustableCamera>();

    /// <summary>The world box that the camera shows.</summary>
    public Bounds GetOrthographicBounds() => Camera.Main.View;

    public Bounds GetSafeOrthographicBounds() =>
        new(Camera.Main.ScreenToWorld(Display.SafeArea.Center), Display.SafeArea.Size / (zoom * pixel_per_unit));

    public void Update()
    {
        if (Display.SafeArea == current_safe_area) return;
        current_safe_area = Display.SafeArea;
        on_safe_zone_change.Invoke();
    }

    protected override void OnCreate()
    {
        Display.RequestLines(canvas_lines);
        zoom = Math.Max(1, Math.Min(Display.Size.Y / reference_height, Display.Size.X / reference_width));
        Camera.Main.OrthographicSize = Display.Size.Y / 2 / (zoom * pixel_per_unit);
        current_safe_area = Display.SafeArea;
    }
}
