/*
 * Writes what the window shows to a file, at most about twenty times a second. AddIfAskedFor adds
 * the component to the scene when the environment variable is set, and OnCreate subscribes to app
 * events whose latest values the fields hold. LateUpdate joins those values with the showing
 * labels and visible hit boxes, then replaces the file.
 */
using System.Text.Json;

namespace Hearthold.Sdl;

/// <summary>Keeps a <see cref="ScreenReport"/> in a file, for whatever drives the real window from outside.</summary>
public sealed class ScreenReporter(string path) : Component, ILateUpdate
{
    /// <summary>Names the file. Without it there is no report.</summary>
    public const string Variable = "HEARTHOLD_SCREEN_REPORT";

    const double interval_seconds = 0.05;

    double next_report;
    /// <summary>
    /// Only events set these, so they stay false until the first change is raised.
    /// </summary>
    bool focused, paused;
    string? last_link;

    internal static void AddIfAskedFor()
    {
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } file) Scene.Root.Add(new ScreenReporter(file).Object);
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        WhileAlive(App.Current.FocusChanged.Listen(value => focused = value));
        WhileAlive(App.Current.PauseChanged.Listen(value => paused = value));
        WhileAlive(App.Current.LinkActivated.Listen(link => last_link = link));
    }

    public void LateUpdate()
    {
        if (Time.RealNow < next_report) return;
        next_report = Time.RealNow + interval_seconds;

        var app = App.Current;
        var labels = Scene.All<Label>().Where(label => label.IsShowing).Select(label => Item(label.Text, label.Object.Bounds));
        var controls = Scene.All<HitBox>().Where(box => box.Object.IsVisible).Select(box => Item(box.Object.Name, box.Bounds));
        var report = new ScreenReport(Time.Frame, Scene.Name, (int)app.Display.Size.X, (int)app.Display.Size.Y,
            [.. labels.OfType<ScreenItem>()], [.. controls.OfType<ScreenItem>()],
            focused, paused, Typing: app.Input.Keyboard is not null, app.Mixer.IsRunning, last_link);

        // Swapped in whole, so that a reader never sees half of it.
        File.WriteAllText($"{path}.new", JsonSerializer.Serialize(report));
        File.Move($"{path}.new", path, overwrite: true);
    }

    /// <summary>
    /// Gives null for a nameless item or one whose middle is outside the camera's view; OfType in
    /// LateUpdate drops those nulls.
    /// </summary>
    static ScreenItem? Item(string name, Bounds bounds)
    {
        if (name == "" || !Camera.Main.View.Contains(bounds.Center)) return null;
        var centre = Camera.Main.WorldToScreen(bounds.Center);
        // Screen y counts up from the bottom while the report counts down from the top: at height
        // 720, 700 becomes 20.
        return new(name, (int)MathF.Round(centre.X), (int)MathF.Round(App.Current.Display.Size.Y - centre.Y));
    }
}
