using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Hearthold.Desktop;
using Hearthold.LocalServer;
using Hearthold.Sdl;

namespace Hearthold.Tests;

/// <summary>A player's computer: an X display with a window manager, an empty home folder and a free port.</summary>
public sealed class VirtualDesktop : IDisposable
{
    // Every window lies bare in the upper left corner, so a point of the window is that point of the screen.
    const string window_manager_rules = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><keepBorder>no</keepBorder><animateIconify>no</animateIconify></theme>
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
          <applications>
            <application class="*"><decor>no</decor><position force="yes"><x>0</x><y>0</y></position></application>
          </applications>
        </openbox_config>
        """;

    static readonly string game_program = Path.Combine(AppContext.BaseDirectory, "Hearthold.Desktop.dll");
    static readonly string tools_program = Path.Combine(AppContext.BaseDirectory, "Hearthold.Tools.dll");
    static readonly string server_program = typeof(LocalGameServer).Assembly.Location;

    readonly Stack<IDisposable> running = new();
    readonly string display = "";

    public VirtualDesktop(int width = 1920, int height = 1080)
    {
        running.Push(Home);
        try
        {
            var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", Home.Path,
                "-nocursor", "-noreset", "-nolisten", "tcp");
            Poll.Until(() => server.Output != "", () => $"Xvfb did not start: {server.Errors}");
            display = $":{server.Output}";

            File.WriteAllText(Home["rc.xml"], window_manager_rules);
            var manager = Start("openbox", "--config-file", Home["rc.xml"], "--startup", $"touch {Home["managed"]}");
            Poll.Until(() => File.Exists(Home["managed"]), () => $"openbox did not start: {manager.Errors}");
        }
        catch
        {
            // A desktop that could not be set up would otherwise leave its server running after the test.
            Dispose();
            throw;
        }
    }

    public TempFolder Home { get; } = new();

    /// <summary>Where the games on this desktop have their local server.</summary>
    public int Port { get; } = FreePort();

    /// <summary>Variables for whatever is started from now on.</summary>
    public Dictionary<string, string> Variables { get; } = [];

    public string Clipboard
    {
        get => Run("xclip", "-selection", "clipboard", "-out");
        set
        {
            File.WriteAllText(Home["clipboard"], value);
            Start("xclip", "-selection", "clipboard", "-quiet", "-in", Home["clipboard"]);
            Poll.Until(() => Clipboard == value, () => "The clipboard never changed.");
        }
    }

    /// <summary>
    /// Starts the game and waits for its first frames. A player who has played before carries on with their files,
    /// which are in <c>Home[player]</c>.
    /// </summary>
    public RealWindow Launch(string player = "player", params string[] arguments) =>
        Open("dotnet", [game_program, "--data-dir", Home[player], .. arguments]);

    /// <summary>Starts the game in a terminal of its own, as from a terminal window.</summary>
    public RealWindow Launch(PseudoTerminal terminal, string player = "player")
    {
        var (program, arguments) = terminal.Running("dotnet", game_program, "--data-dir", Home[player]);
        return Open(program, arguments);
    }

    /// <summary>Leaves the files and the key of someone who is past every introduction, for <see cref="Launch"/> to find.</summary>
    public void AddReturningPlayer(string name, int kindness = TestGame.DefaultKindness, int level = 1)
    {
        using (var earlier = new TestGame(data_folder: Directory.CreateDirectory(Home[name]).FullName))
        {
            earlier.Platform.Now = DateTimeOffset.UtcNow;
            earlier.AsReturningPlayer(kindness, level, name);
        }
        string keys = Directory.CreateDirectory(Path.Combine(Home[".config"], "hearthold-keys")).FullName;
        File.WriteAllText(SystemKeySourceStore.For(Home[name], keys).FallbackFile, TestApp.KeySource);
    }

    /// <summary>Starts a published copy of the game, from the home folder.</summary>
    public RealWindow LaunchPublished(string folder) =>
        Open("env", ["--chdir", Home.Path, Path.Combine(folder, "Hearthold.Desktop"), "--data-dir", "player"]);

    /// <summary>Opens one of the pieces that the tools' "play" command knows.</summary>
    public RealWindow Play(string what) => Open("dotnet", [tools_program, "play", what]);

    /// <summary>Starts the program without expecting a window of it.</summary>
    public ChildProcess StartGame((string Name, string Value)[] variables, params string[] arguments) =>
        Start("dotnet", [game_program, .. arguments], variables);

    /// <summary>Waits for the box in which a game that does not start says why, keeps a picture of it and closes it.</summary>
    public void CloseRefusal(ChildProcess game, string picture)
    {
        // xdotool cannot read the box's title, which is UTF-8.
        const string title = "\"Hearthold can't start\"";
        string box = "";
        Poll.Until(() => (box = Run("xwininfo", "-root", "-tree").Split('\n').FirstOrDefault(line => line.Contains(title)) ?? "") != "",
            () => $"No box was shown.\n{game.Errors}");
        Capture(1280, 400).SavePng(picture);
        Run("xdotool", "windowactivate", "--sync", box.Trim().Split(' ')[0], "key", "Return");
    }

    /// <summary>Starts the local server by itself, on the port of this desktop's games.</summary>
    public ChildProcess StartServer(params string[] arguments)
    {
        var server = Start("dotnet", [server_program, "--port", $"{Port}", .. arguments]);
        Poll.Until(() => server.Output.Contains("Listening on") || server.HasExited, () => "The server never started.");
        return server.HasExited ? throw new InvalidOperationException($"The server ended:\n{server.Errors}") : server;
    }

    /// <summary>Where the games on this desktop keep the world of their port.</summary>
    public string World => Home[$".local/share/hearthold-worlds/{Port}"];

    /// <summary>Runs a tool to its end, and gives what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        var process = Start(program, arguments);
        process.WaitForExit();
        return process.Output;
    }

    /// <summary>The upper left corner of the screen, read from the file in which the X server keeps it.</summary>
    public Picture Capture(int width, int height)
    {
        byte[] dump = File.ReadAllBytes(Home["Xvfb_screen0"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
        var (header_bytes, line_bytes, palette_bytes) = (Field(0), Field(12), Field(19) * 12);

        byte[] rgba = new byte[width * height * 4];
        for (int to = 0; to < rgba.Length; to += 4)
        {
            int from = header_bytes + palette_bytes + to / (width * 4) * line_bytes + to % (width * 4);
            (rgba[to], rgba[to + 1], rgba[to + 2], rgba[to + 3]) = (dump[from + 2], dump[from + 1], dump[from], 255);
        }
        return new(width, height, rgba);
    }

    public void Dispose()
    {
        while (running.TryPop(out var each)) each.Dispose();
    }

    RealWindow Open(string program, string[] arguments)
    {
        string report = Home[$"screen-{running.Count}.json"];
        return new(this, Start(program, arguments, [(ScreenReporter.Variable, report)]), report);
    }

    ChildProcess Start(string program, params string[] arguments) => Start(program, arguments, []);

    ChildProcess Start(string program, string[] arguments, (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments);
        string[] of_the_real_desktop = ["HEARTHOLD_", "XDG_", "WAYLAND_", "SDL_", "DBUS_", "LC_", "XMODIFIERS"];
        foreach (string name in start.Environment.Keys.Where(name => of_the_real_desktop.Any(name.StartsWith)).ToList())
            start.Environment.Remove(name);

        (string, string)[] own =
        [
            ("DISPLAY", display), ("HOME", Home.Path), ("TMPDIR", Home.Path), ("LANG", "C.UTF-8"),
            ("SDL_AUDIO_DRIVER", "dummy"), ("DBUS_SESSION_BUS_ADDRESS", "disabled:"), ("HEARTHOLD_LOCAL_PORT", $"{Port}"),
        ];
        foreach (var (name, value) in own.Concat(Variables.Select(each => (each.Key, each.Value))).Concat(variables))
            start.Environment[name] = value;

        var process = new ChildProcess(start);
        running.Push(process);
        return process;
    }

    static int FreePort()
    {
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }
}
