/*
 * Renders the shots of all galleries in this assembly to PNG files. AllShots finds the galleries
 * by reflection, Create declares the command line, and Render arranges an app for each chosen shot
 * and captures it in the requested shapes.
 */
using System.CommandLine;

namespace Hearthold.Tools;

public static class ScreensCommand
{
    static readonly Dictionary<string, (int Width, int Height)> shapes = new()
    {
        ["desktop"] = (1280, 720),
        ["phone"] = (1080, 2400),
        ["wide"] = (2560, 1080),
    };

    /// <summary>
    /// IsClass leaves out the interface itself. A gallery needs a public parameterless constructor
    /// and must not be abstract, or CreateInstance throws.
    /// </summary>
    public static IEnumerable<Shot> AllShots => typeof(IGallery).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallery)))
        .SelectMany(type => ((IGallery)Activator.CreateInstance(type)!).Shots);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var only =
            new Option<string>("--only") { Description = "Only screens whose names contain this", DefaultValueFactory = _ => "" };
        var shape = new Option<string[]>("--shape") { Description = "Window shapes", AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => ["desktop"] };
        shape.AcceptOnlyFromAmong([.. shapes.Keys]);
        var command = new Command("screens", "Renders every screen of the game to PNG files") { folder, only, shape };
        command.SetAction(parsed =>
            Render(parsed.GetRequiredValue(folder).FullName, parsed.GetValue(only)!, parsed.GetValue(shape)!));
        return command;
    }

    static void Render(string folder, string only, string[] shape_names)
    {
        // The match is case-sensitive, and the default empty text matches every name.
        foreach (var shot in AllShots.Where(shot => shot.Name.Contains(only)))
        {
            // One app serves all shapes of a shot and is disposed before the next shot is
            // arranged.
            using var app = shot.Arrange();
            foreach (string shape in shape_names)
            {
                string path = Path.Combine(folder, shape == "desktop" ? $"{shot.Name}.png" : $"{shot.Name}.{shape}.png");
                // Other shapes get 20 steps to lay out again after the resize, and a suffix, as in
                // "hud.phone.png" beside "hud.png".
                if (shape != "desktop") app.Resize(shapes[shape].Width, shapes[shape].Height).Step(20);
                app.Capture().SavePng(path);
                Console.WriteLine(path);
            }
        }
    }
}
