/*
 * Builds the command that checks, rewrites and draws an area layout. Its action settles the paths
 * and calls Run, which has an AreaStage tidy the layout, writes the record and then saves the
 * picture. The exit code is 0, or 1 after a message on the error stream.
 */
using System.CommandLine;
using System.Text;
using Newtonsoft.Json;

namespace Hearthold.Tools;

public static class AreaCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "A layout, as in content/areas" }.AcceptExistingOnly();
        var record = new Option<string>("--record") { Description = "Where the tidied record goes [default: FILE itself]" };
        var picture =
            new Option<string>("--picture") { Description = "Where the picture goes [default: here, named after FILE]" };
        var command =
            new Command("area", "Checks a character's area layout, writes its record and draws it") { file, record, picture };
        command.SetAction(parsed =>
        {
            var source = parsed.GetRequiredValue(file);
            // Name leaves out the folder, so content/areas/x.json gives x.png in the working
            // directory, not beside the layout.
            string picture_path = parsed.GetValue(picture) ?? Path.ChangeExtension(source.Name, "png");
            return Run(source.FullName, parsed.GetValue(record) ?? source.FullName, Path.GetFullPath(picture_path));
        });
        return command;
    }

    static int Run(string source, string record_path, string picture_path)
    {
        using var stage = new AreaStage();
        try
        {
            // An invalid area throws here, before anything is written, so FILE keeps its content
            // even when it is also the target.
            var area = stage.Tidy(NPCGeneratorAreaData.FromJson(File.ReadAllText(source)));
            AtomicFile.Write(Path.GetFullPath(record_path), Encoding.UTF8.GetBytes(area.ToJson()));
            stage.Draw(area).SavePng(picture_path);
            Console.WriteLine($"{area.npc_type}, {area.xy_size} by {area.xy_size}\n{record_path}\n{picture_path}");
            return 0;
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException or JsonException or IOException)
        {
            // A broken rule of the area arrives as InvalidDataException, and two markers on one
            // cell as ArgumentException.
            Console.Error.WriteLine($"{source}: {error.Message}");
            return 1;
        }
    }
}
