using System.Runtime.CompilerServices;
using System.Text.Json;
using Hearthold.Sdl;

namespace Hearthold.Tests;

/// <summary>The built program in its window, watched through its pixels and its <see cref="ScreenReport"/>.</summary>
public sealed partial class RealWindow
{
    /// <summary>What ordinary play logs at error level: opening a care game, sharing a marker and following a link.</summary>
    static readonly string[] ordinary_errors = [CarePlay.OpeningLog, "On click share marker", "URL "];

    readonly VirtualDesktop desktop;
    readonly string report_file;
    string id = "";

    internal RealWindow(VirtualDesktop desktop, ChildProcess process, string report_file)
    {
        (this.desktop, Process, this.report_file) = (desktop, process, report_file);
        Poll.Until(() => IsRunning() && File.Exists(report_file), () => $"The game never ran a frame.\n{Process.Errors}");
        Poll.Until(() => (id = Xdotool("search", "--onlyvisible", "--all", "--pid", process.Id, "--name", "^Hearthold$")) != "",
            () => "No window is titled Hearthold.");
        Focus();
    }

    public ChildProcess Process { get; }
    public ScreenReport Screen => JsonSerializer.Deserialize<ScreenReport>(File.ReadAllText(report_file))!;

    public IEnumerable<string> UnexpectedErrors => Process.Errors.Split('\n')
        .Where(line => line.Contains("Error: ") && !ordinary_errors.Any(start => line.StartsWith($"Error: {start}")));

    /// <summary>In real pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            var geometry = Xdotool("getwindowgeometry", "--shell", id).Split('\n').Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return (geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    public Picture Capture()
    {
        var (width, height) = Size;
        return desktop.Capture(width, height);
    }

    /// <summary>Waits for a label that contains the text.</summary>
    public RealWindow WaitFor(string text) => WaitFor(screen => screen.Shows(text), $"a label with \"{text}\"");

    public RealWindow WaitFor(Func<ScreenReport, bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(() => condition(Screen), what);

    public RealWindow WaitForPicture(
        Func<Picture, bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(() => condition(Capture()), what);

    /// <summary>Waits until so many more frames have run.</summary>
    public RealWindow Step(int frames = 1)
    {
        // The report on file may be old, so counting starts from the next one.
        int on_file = Screen.Frame;
        int start = WaitFor(screen => screen.Frame > on_file).Screen.Frame;
        return WaitFor(screen => screen.Frame >= start + frames);
    }

    /// <summary>Closes the window as a player would, and fails unless the game ends cleanly, with no unexpected error.</summary>
    /// <param name="brought_about">The beginnings of errors that the test itself brought about.</param>
    public void Quit(params string[] brought_about)
    {
        Focus().Xdotool("key", "alt+F4");
        int code = Process.WaitForExit();
        bool clean = !UnexpectedErrors.Any(line => !brought_about.Any(start => line.StartsWith($"Error: {start}")));
        Assert.True(code == 0 && clean, $"The game ended badly, with {code}:\n{Process.Errors}");
    }

    RealWindow Until(Func<bool> condition, string what)
    {
        Poll.Until(() => IsRunning() && condition(), () =>
        {
            string path = Path.Combine(AppContext.BaseDirectory, "failures", $"{Process.Id}.png");
            Capture().SavePng(path);
            return $"Never happened: {what}\nThe window ({path}) is at {Screen}\n{Process.Errors}";
        });
        return this;
    }

    bool IsRunning() => Process.HasExited
        ? throw new InvalidOperationException($"The game ended with {Process.WaitForExit()}:\n{Process.Errors}")
        : true;

    string Xdotool(params object[] arguments) => desktop.Run("xdotool", [.. arguments.Select(argument => $"{argument}")]);
}
