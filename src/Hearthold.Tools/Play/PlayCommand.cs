/*
 * Opens a chosen piece of the game in a desktop window with a temporary data folder. The scenes
 * table drives it: its keys are the values the argument accepts and also the names the scenes are
 * defined under.
 */
using System.CommandLine;
using Hearthold.Sdl;

namespace Hearthold.Tools;

public static class PlayCommand
{
    /// <summary>Each is a scene of its own, in an app that has the game's scenes defined and none of them loaded.</summary>
    static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = new()
    {
        ["input"] = () => [NoticeLayout.Build(), InputProbe.Build()],
        ["brush"] = () => ToyStage.Build(() => ToyPlay.BrushGame()),
        ["bees"] = () => ToyStage.Build(() => BeeToyLayout.Build()),
        ["drag"] = () => ToyStage.Build(() => DragTasksLayout.Build()),
    };

    public static Command Create()
    {
        var what = new Argument<string>("WHAT") { Description = "What to open" }.AcceptOnlyFromAmong([.. scenes.Keys]);
        var command = new Command("play", "Opens one piece of the game in a window, on a throw-away profile") { what };
        // The argument accepts only the table's keys, so the lookup in Play cannot miss.
        command.SetAction(parsed => Play(parsed.GetRequiredValue(what)));
        return command;
    }

    /// <summary>
    /// The scene is defined and loaded before Run starts the window's loop. Afterwards the app is
    /// shut down first, then the window and last the profile are disposed, so the folder outlives
    /// those that use it.
    /// </summary>
    static void Play(string name)
    {
        using var profile = new TempFolder();
        using var window = new DesktopWindow(new(GameApp.Name) { Icon = GameApp.Icon });
        var app = new App(new() { DataFolder = profile.Path, Version = "1.0.0" }, window);
        GameApp.Define(new());
        Scene.Define(name, scenes[name]);
        Scene.Load(name);
        window.Run(app);
        app.Shutdown();
    }
}
