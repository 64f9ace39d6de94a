/*
 * Plays out what becomes of a shared world when the process serving it dies, using real windows
 * and servers on a virtual desktop. Each test first puts one tile on the meadow in a world folder,
 * then starts windows or a server, kills the one that serves, and waits for another to answer on
 * the same port. The type of the meadow's tile tells which world is being served, so the folders
 * are given different types. What players see is read from the screen, and what the server holds
 * is asked for over a connection of its own.
 */
using Hearthold.LocalServer;

namespace Hearthold.Tests;

[Collection(RealWindowFactAttribute.Collection)]
public class LocalWorldTests
{
    static readonly Cell meadow = new(3, 1);
    /// <summary>
    /// Shared by all lookups, so that asking again while polling brings back the same visitor and
    /// not a new one each time.
    /// </summary>
    static readonly string visitor_id = Guid.NewGuid().ToString();

    [RealWindowFact]
    public async Task The_world_made_together_stays_when_the_window_that_served_it_is_killed()
    {
        using var desktop = Quiet(new VirtualDesktop());
        // Each of them kept a world of their own before.
        await MakeWorld(desktop.Home["Ann/server"], BuildingType.Grass);
        await MakeWorld(desktop.Home["Bob/server"], BuildingType.Water);
        // Taken before any window opens, to show at the end that Bob's window served the common
        // world and left his own folder as it was.
        var bobs_own = Files(desktop.Home["Bob/server"]);
        var ann = TwoWindowsTests.Arrive(desktop, "Ann", meadow);
        var bob = TwoWindowsTests.Arrive(desktop, "Bob", meadow);

        bob.Click("Wildflowers");
        // The flower must have reached the server before Ann's window dies, or the test would be
        // about a lost request and not about a kept world.
        Poll.Until(() => TypeAt(desktop.Port, meadow).Result == BuildingType.Flower, () => "Bob built nothing.");
        // A killed window cannot save anything on its way out, so whatever Bob finds later was
        // already on disk.
        ann.Process.Kill();

        // Waits for any answer at all on the port. The check for Window below then tells who gave
        // it.
        Poll.Until(() => PortProbe.CheckAsync(desktop.Port).Result != PortStatus.Free, () => "Nobody took over.");
        Assert.Equal(BuildingType.Flower, await TypeAt(desktop.Port, meadow));
        Assert.Equal(PortStatus.Window, await PortProbe.CheckAsync(desktop.Port));
        bob.WaitFor(screen => TwoWindowsTests.IsAt(screen, meadow) && !screen.Shows("Connecting"));
        Assert.Equal(bobs_own, Files(desktop.Home["Bob/server"]));
        bob.Quit();
    }

    [RealWindowFact]
    public async Task A_server_that_runs_by_itself_gets_its_port_back_after_it_dies()
    {
        using var desktop = Quiet(new VirtualDesktop());
        await MakeWorld(desktop.Home["world"], BuildingType.Sand);
        var server = desktop.StartServer("--data-dir", desktop.Home["world"], "--neighbours", "0");
        var ann = TwoWindowsTests.Arrive(desktop, "Ann", meadow);

        server.Kill();
        // Ann has to notice the loss before the new server starts. Otherwise the wait below could
        // be met by the picture she still had from the old one.
        ann.WaitFor("Connecting");
        server = desktop.StartServer("--data-dir", desktop.Home["world"], "--neighbours", "0");

        ann.WaitFor(screen => TwoWindowsTests.IsAt(screen, meadow) && screen.Find("Recent") is not null);
        Assert.Equal(BuildingType.Sand, await TypeAt(desktop.Port, meadow));
        // Ann's window must not have begun a world of its own while the port was free.
        Assert.False(Directory.Exists(desktop.World));
        ann.Quit();
    }

    [RealWindowFact]
    public async Task The_window_that_stays_takes_over_at_once_without_a_word_of_trouble()
    {
        using var desktop = Quiet(new VirtualDesktop());
        await MakeWorld(desktop.World, BuildingType.Grass);
        var ann = TwoWindowsTests.Arrive(desktop, "Ann", meadow);
        var bob = TwoWindowsTests.Arrive(desktop, "Bob", meadow);

        // Bob's window wakes to find the host gone, and his game tries the port while his window is still taking it.
        desktop.Run("kill", "-STOP", $"{bob.Process.Id}");
        ann.Process.Kill();
        desktop.Run("kill", "-CONT", $"{bob.Process.Id}");
        int killed_at = bob.Screen.Frame;

        // The game draws sixty frames a second at most, so the bound is four seconds at the least.
        bool reconnected = false;
        bob.WaitFor(screen =>
        {
            // Checked on every screen the wait looks at, since a message that came and went would
            // be gone by the end.
            Assert.False(screen.Shows("can't be reached"), "Bob was told that the server can't be reached.");
            Assert.True(screen.Frame < killed_at + 250, $"Bob was not back by frame {screen.Frame - killed_at}.");
            bool back = TwoWindowsTests.IsAt(screen, meadow) && !screen.Shows("Connecting") && !screen.Shows("Loading");
            // Right after the kill Bob's screen may still look connected. It counts as back only
            // once it has been seen not to be: connected, connecting, connected passes, while
            // connected all along does not.
            reconnected |= !back;
            return reconnected && back;
        });
        Assert.Equal(PortStatus.Window, await PortProbe.CheckAsync(desktop.Port));
        bob.Quit();
    }

    [RealWindowFact]
    public async Task A_window_leaves_the_port_of_a_server_started_by_itself_that_is_down_and_says_how_to_start_it()
    {
        using var desktop = Quiet(new VirtualDesktop());
        await MakeWorld(desktop.Home["world"], BuildingType.Sand);
        string[] serving = ["--data-dir", desktop.Home["world"], "--neighbours", "0"];
        // Its command may be of any length, and the window shows the beginning of it.
        string[] maps = [.. Enumerable.Range(0, 1600).SelectMany(_ => (string[])["--map", "meadow"])];
        // Killed and not terminated, because a clean stop would hand the port back to the windows
        // and leave nothing to report.
        desktop.StartServer([.. serving, .. maps]).Kill();

        desktop.AddReturningPlayer("Ann", level: 4);
        var ann = desktop.Launch("Ann", "--size", "640x360", $"https://example.org/hearthold?server_id={Protocol.GlobalServerId}&x={meadow.x}&y={meadow.y}")
            .WaitFor($"The server started by itself on port {desktop.Port} is not running. Start it again with");
        ann.Capture().SavePng(Path.Combine(AppContext.BaseDirectory, "lone-server-down.png"));
        string words = ann.Screen.Labels.Select(label => label.Name)
            .Single(name => name.StartsWith("The server started by itself"));
        Assert.Contains($"--port {desktop.Port} --data-dir {desktop.Home["world"]} --neighbours 0 --map meadow", words);
        Assert.Contains("…\nor, to play on another port", words);
        Assert.EndsWith($"To let the windows serve the port again, remove {desktop.World}.lone-server.", words);
        // The 1600 map options alone come to 20,800 characters, so the message stays within this
        // range only if the command is cut short.
        Assert.InRange(words.Length, 300, 600);
        // Sixty more frames give the window time to take the port if it were going to, which makes
        // the check for a free port mean something.
        ann.Step(60);
        Assert.Equal(PortStatus.Free, await PortProbe.CheckAsync(desktop.Port));

        var server = desktop.StartServer(serving);
        ann.WaitFor(screen => TwoWindowsTests.IsAt(screen, meadow) && screen.Find("Recent") is not null);
        Assert.Equal(BuildingType.Sand, await TypeAt(desktop.Port, meadow));

        // A clean stop gives the port back to the windows.
        server.Terminate();
        // Ann's window is still open and must take the port by itself, now that the server has
        // stopped cleanly.
        Poll.Until(() => PortProbe.CheckAsync(desktop.Port).Result == PortStatus.Window, () => "The window never took over.");
        ann.Quit();
    }

    /// <summary>
    /// Keeps neighbours out of the worlds that windows serve. Servers started by themselves are
    /// told the same with an option. Returns the desktop it was given, so that the caller can make
    /// and own it in one line.
    /// </summary>
    static VirtualDesktop Quiet(VirtualDesktop desktop)
    {
        desktop.Variables["HEARTHOLD_NEIGHBOURS"] = "0";
        return desktop;
    }

    /// <summary>A world with one tile on the meadow, kept in a folder.</summary>
    static async Task MakeWorld(string folder, BuildingType type)
    {
        // Leaving the method stops this server, which lets go of the folder before a window or
        // another server opens it. Port 0 keeps it off the desktop's port.
        await using var world = await LocalGameServer.StartAsync(
            new() { Port = 0, DataDirectory = folder, Neighbours = 0, Village = false, CharacterAreas = false });
        world.Place(meadow, type);
    }

    /// <summary>
    /// Keyed by name without the folder and holding every byte, so an added, missing or altered
    /// file makes two snapshots differ.
    /// </summary>
    static Dictionary<string, byte[]> Files(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    /// <summary>What the server on the port has on a cell, as a player who has just come would hear of it.</summary>
    static async Task<BuildingType?> TypeAt(int port, Cell cell)
    {
        using var visitor = await RawClient.Join(new($"ws://127.0.0.1:{port}"), visitor_id);
        // The server is asked for a chunk by its centre, so the cell is turned into that first and
        // its tile is then picked from the answer. An empty cell gives null.
        var center = Chunks.CenterOf(cell, Chunks.DefaultSize);
        var chunk = await visitor.Ask<GetBuildingsByChunkResponse>(Requests.GetMapDataByChunk(center.x, center.y));
        return chunk.buildings.FirstOrDefault(tile => tile.Cell == cell)?.building_type;
    }
}
