/*
 * Runs the command line as a launch would, with a temporary data folder and a callback that
 * records the settings where a game would start. Each test writes settings.json if it needs one,
 * calls Run, and then looks at the exit code, the two writers, the boxed messages and the recorded
 * settings. xUnit makes a new instance for each case, so nothing recorded carries over to the
 * next.
 */
using Hearthold.Desktop;

namespace Hearthold.Tests;

public sealed class CommandLineTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly StringWriter output = new(), errors = new();
    readonly List<string> boxed = [];
    /// <summary>
    /// Set only when a launch gets as far as starting a game, so null means that none was started.
    /// </summary>
    HostSettings? played;

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each row is a whole command line, a part of the complaint it must bring and, for the last
    /// three, the contents of settings.json. Those three pass no arguments, so the fault can only
    /// lie in the file.
    /// </summary>
    [Theory]
    [InlineData("--sise", "--sise")]
    [InlineData("--size", "--size")]
    [InlineData("--size 1280", "1280x720")]
    [InlineData("--size 0x720", "1280x720")]
    [InlineData("--server ws://example.org:3000", "wss://")]
    [InlineData("--server example.org", "wss://")]
    [InlineData("--server ws://127.0.0.1:99999", "port 99999,")]
    [InlineData("--server wss://example.org:0/", "port 0,")]
    [InlineData("play", "not an invite link")]
    [InlineData("https://a/b https://c/d", "https://c/d")]
    [InlineData("", "settings.json", "{ \"size\": ")]
    [InlineData("", "settings.json", "[]")]
    [InlineData("", "local_port", """{ "local_port": 70000 }""")]
    public void A_bad_launch_gets_one_line(string arguments, string part_of_line, string file = "{}")
    {
        File.WriteAllText(folder["settings.json"], file);

        // Without RemoveEmptyEntries an empty string would split into one empty argument, not into
        // none.
        Assert.NotEqual(0, Run(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        string line = Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.Contains(part_of_line, line);
        // The line on the error stream must also be shown in a box, once and in the same words.
        Assert.Equal([line.TrimEnd('\r')], boxed);
        Assert.Null(played);
    }

    [Fact]
    public void Options_win_over_the_file_and_only_a_game_without_a_server_hosts_one()
    {
        File.WriteAllText(folder["settings.json"], """{ "size": "800x600", "local_port": 4000, "maps": "north, south" }""");

        Run();
        Assert.Equal((800, 600), played!.Window.Size);
        Assert.Equal(new("ws://127.0.0.1:4000"), played.Game.Endpoints.Production);
        Assert.Equal(["north", "south"], played.LocalServer!.Maps);

        // The file still gives a size, a port and maps. The options replace the size, and naming a
        // server leaves no local one to use the rest.
        Run("--size", "640x480", "--server", "wss://example.org:3000", "https://example.org/hearthold?x=1");
        Assert.Equal((640, 480), played.Window.Size);
        Assert.Equal(new("wss://example.org:3000"), played.Game.Endpoints.Production);
        Assert.Equal("https://example.org/hearthold?x=1", played.Info.LaunchLink);
        Assert.Null(played.LocalServer);
    }

    [Theory]
    [InlineData("--server", "To play on this computer instead, start Hearthold without --server.")]
    [InlineData("file", "To play on this computer instead, start Hearthold without \"server\" in settings.json.")]
    [InlineData("none", null)]
    public void Only_a_player_who_named_a_server_is_told_how_to_play_here(string given, string? told)
    {
        File.WriteAllText(folder["settings.json"], given == "file" ? """{ "server": "wss://example.org:3000" }""" : "{}");

        // In the "none" case neither the file nor the options name a server, so there is nothing
        // to advise.
        Run(given == "--server" ? ["--server", "wss://example.org:3000"] : []);

        Assert.Equal(told, played!.Game.PlayHereInstead);
    }

    [Fact]
    public void Help_starts_no_game()
    {
        Assert.Equal(0, Run("--help"));
        Assert.Contains("--data-dir", output.ToString());
        Assert.Null(played);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        // No folder can be made beneath a plain file, whatever rights the user running the test
        // has.
        File.WriteAllText(folder["file"], "");
        string inside_a_file = Path.Combine(folder["file"], "data");

        Assert.Contains(
            inside_a_file, Assert.Throws<LaunchException>(() => SingleInstance.ClaimOrHandOver(inside_a_file, null)).Message);
    }

    /// <summary>
    /// The data folder comes first in every launch, so the settings read are the test's and not
    /// those of whoever runs it. Returns the exit code, which is 0 only when nothing was wrong.
    /// </summary>
    int Run(params string[] arguments) =>
        CommandLine.Run(["--data-dir", folder.Path, .. arguments], settings => played = new(settings), output, errors, boxed.Add);
}
