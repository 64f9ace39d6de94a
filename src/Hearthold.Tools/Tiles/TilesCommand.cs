/*
 * Saves the contact sheets, then pictures of a generated village. The village's buildings come
 * from a local server that runs only long enough to be read; Landscapes places them on one stage
 * and photographs it while appearing and at each zoom.
 */
using System.CommandLine;
using Hearthold.LocalServer;
using Hearthold.Sdl;

namespace Hearthold.Tools;

public static class TilesCommand
{
    static readonly float[] zooms = [0.35f, 1, 1.37f, 2];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var command =
            new Command("tiles", "Renders a contact sheet of each biome's tiles, and the village at several zooms") { folder };
        command.SetAction(async (parsed, _) =>
        {
            // The village is awaited before the first sheet is drawn. The pictures themselves are
            // made lazily, so each is saved before the next is rendered.
            foreach (var (name, picture) in ContactSheets.All().Concat(Landscapes(await Village())))
            {
                string path = Path.Combine(parsed.GetRequiredValue(folder).FullName, $"{name}.png");
                picture.SavePng(path);
                Console.WriteLine(path);
            }
        });
        return command;
    }

    static async Task<IReadOnlyList<BuildingData>> Village()
    {
        // Port 0 lets the system pick a free port, and the fixed seed keeps the village comparable
        // between runs.
        await using var server = await LocalGameServer.StartAsync(new() { Port = 0, Seed = 1 });
        return server.GetBuildings();
    }

    static IEnumerable<(string Name, Picture Picture)> Landscapes(IReadOnlyList<BuildingData> tiles)
    {
        // One stage serves all the pictures and is disposed when the enumeration ends, so the
        // order of the yields is part of the result.
        using var stage = new TileStage();
        foreach (var tile in tiles) stage.Place(tile);
        stage.StartDisplay().Advance(1.4);
        yield return ("landscape-appearing", stage.Capture());

        // Together with the first 1.4 seconds this makes 4.4, past the opening wave of 4.
        stage.Advance(3);
        foreach (float zoom in zooms)
        {
            // Invariant formatting keeps the point in names such as "landscape-0.35" on systems
            // that write a decimal comma.
            yield return (FormattableString.Invariant($"landscape-{zoom}"), stage.LookAt(0.43f, 0.61f, zoom).Step().Capture());
        }
    }
}
