using System.CommandLine;
using System.CommandLine.Parsing;
using Microsoft.Data.Sqlite;

namespace Hearthold.LocalServer;

/// <summary>The command line of the server when it runs alone.</summary>
internal static class ServerCommand
{
    // Not an option, since any user of the machine can read a command line.
    private const string PasswordVariable = "HEARTHOLD_ADMIN_PASSWORD";

    public static RootCommand Create()
    {
        var defaults = new LocalServerOptions();
        var port = Number("--port", "The loopback port; 0 takes any free one, for the world in --data-dir.", defaults.Port, 0,
            ushort.MaxValue);
        var neighbours = Number("--neighbours", "Simulated players on each map.", defaults.Neighbours, 0, 200);
        var player_limit = Number("--player-limit", "Players on a map before the rest have to queue.", 100, 1, int.MaxValue);
        var data_directory = new Option<string>("--data-dir")
        {
            Description = $"Where the world is kept. [default: the one that the game serves on the port, in {LocalWorlds.Root}]",
        };
        var maps = new Option<string[]>("--map") { Description = "A further map. May be given several times." };
        var event_map = new Option<string>("--event-map") { Description = "A map to offer as the event server." };

        var command = new RootCommand($"Hearthold's local game server. {PasswordVariable} sets the administrator's password.")
        {
            port, data_directory, neighbours, maps, event_map, player_limit,
        };
        // The worlds of the machine's user belong to their ports, and a port picked by the system has none of its own.
        command.Validators.Add(result =>
        {
            if (result.GetValue(port) == 0 && result.GetValue(data_directory) is null)
                result.AddError("--port 0 takes any free port, and so needs --data-dir to say which world to serve.");
        });
        command.SetAction((arguments, cancel_token) => ServeAsync(AgainCommand(arguments), defaults with
        {
            Port = arguments.GetValue(port),
            DataDirectory = arguments.GetValue(data_directory) ?? LocalWorlds.FolderOf(arguments.GetValue(port)),
            FormerDataDirectory = arguments.GetValue(data_directory) is null ? FormerDefaultDirectory() : null,
            Neighbours = arguments.GetValue(neighbours),
            Maps = arguments.GetValue(maps) ?? [],
            EventMap = arguments.GetValue(event_map),
            PlayerLimit = arguments.GetValue(player_limit),
            AdminPassword = Environment.GetEnvironmentVariable(PasswordVariable),
            Log = Console.WriteLine,
        }, cancel_token));
        return command;
    }

    private static async Task<int> ServeAsync(string again, LocalServerOptions options, CancellationToken cancel_token)
    {
        try
        {
            await using var server = await LocalGameServer.StartUnlessRunningAsync(options);
            if (server is null)
            {
                Console.Error.WriteLine($"A Hearthold server is already running on port {options.Port}.");
                return 1;
            }

            // A port that the system picked is nobody's to wait for.
            bool marked = options.Port != 0;
            try
            {
                if (marked)
                    LoneServerMark.Leave(server.Port, again);
                Console.WriteLine($"Listening on {server.Url}");
                await Task.Delay(Timeout.Infinite, cancel_token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                return 0;
            }
            finally
            {
                if (marked)
                    LoneServerMark.TakeAway(server.Port);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>What starts this server again on its port and world, from any folder.</summary>
    private static string AgainCommand(ParseResult arguments)
    {
        string program = Environment.ProcessPath ?? "dotnet";
        List<string> words = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [program, typeof(ServerCommand).Assembly.Location]
            : [program];
        foreach (var result in arguments.CommandResult.Children.OfType<OptionResult>().Where(result => !result.Implicit))
        {
            foreach (var token in result.Tokens)
            {
                words.Add(result.Option.Name);
                words.Add(result.Option.Name == "--data-dir" ? Path.GetFullPath(token.Value) : token.Value);
            }
        }
        if (!words.Contains("--port"))
            words.AddRange(["--port", $"{arguments.GetValue<int>("--port")}"]);
        return string.Join(' ', words.Select(Quoted));
    }

    private static string Quoted(string word) =>
        word != "" && word.All(letter => char.IsAsciiLetterOrDigit(letter) || "-_./:=+,@".Contains(letter))
            ? word
            : $"'{word.Replace("'", "'\\''")}'";

    private static string FormerDefaultDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Hearthold", "server");

    private static Option<int> Number(string name, string description, int default_value, int min, int max)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => default_value };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int value) && (value < min || value > max))
                result.AddError($"{name} must be between {min} and {max}.");
        });
        return option;
    }
}
