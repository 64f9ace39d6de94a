/*
 * Turns command-line arguments into LocalServerOptions, runs the server until a signal stops it,
 * and returns 0 or 1 as the exit code. RunAsync parses and reports bad values, and the action set
 * in Create passes the options to ServeAsync. While the server runs on a chosen port, a
 * LoneServerMark holds the command that AgainCommand builds for starting it again. The signal
 * handlers and the wait in ServeAsync share one cancellation source.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Hearthold.LocalServer;

/// <summary>The command line of the server when it runs alone.</summary>
internal static class ServerCommand
{
    // Not an option, since any user of the machine can read a command line.
    private const string PasswordVariable = "HEARTHOLD_ADMIN_PASSWORD";

    public static Task<int> RunAsync(string[] args)
    {
        var parsed = Create().Parse(args);
        // A sentence for each bad value says enough, and the help is one --help away.
        if (parsed.Errors.Count > 0)
        {
            // With any error the action never runs, so ServeAsync sees only values that passed
            // every check.
            foreach (var error in parsed.Errors)
                Console.Error.WriteLine(error.Message);
            return Task.FromResult(1);
        }

        // The server stops by itself on a signal, so that it is never cut short while it tidies up.
        return parsed.InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static RootCommand Create()
    {
        // Supplies the default values shown in the help, and is also the base that the action
        // copies with the parsed values put in.
        var defaults = new LocalServerOptions();
        var port = Number("--port", "The loopback port; 0 takes any free one, for the world in --data-dir.", defaults.Port, 0,
            ushort.MaxValue);
        var neighbours = Number("--neighbours", "Simulated players on each map.", defaults.Neighbours, 0, 200);
        var player_limit = Number("--player-limit", "Players on a map before the rest have to queue.", 100, 1, int.MaxValue);
        var data_directory = new Option<string>("--data-dir")
        {
            Description = $"Where the world is kept. [default: the one that the game serves on the port, in {LocalWorlds.Root}]",
        };
        // An empty argument, as from an unset shell variable, still counts as a token and would
        // otherwise pass for a folder name.
        data_directory.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => token.Value == ""))
                result.AddError("--data-dir needs the name of a folder.");
        });
        var maps = new Option<string[]>("--map") { Description = "A further map. May be given several times." };
        var event_map = new Option<string>("--event-map") { Description = "A map to offer as the event server." };

        var command = new RootCommand($"Hearthold's local game server. {PasswordVariable} sets the administrator's password.")
        {
            port, data_directory, neighbours, maps, event_map, player_limit,
        };
        // The worlds of the machine's user belong to their ports, and a port picked by the system has none of its own.
        command.Validators.Add(result =>
        {
            // Looks at the typed token, not the parsed value. A word such as abc gives null here
            // and not 0, so it brings only the error of its own parser.
            if (result.GetResult(port) is { Tokens: [var token] } && Whole(token.Value) == 0
                && result.GetResult(data_directory) is null)
                result.AddError("--port 0 takes any free port, and so needs --data-dir to say which world to serve.");
        });
        // Without --data-dir the folder follows from the port, and only then is the former default
        // folder passed along.
        command.SetAction(arguments => ServeAsync(
            AgainCommand(arguments), World(arguments.GetValue(data_directory)), defaults with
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
            }));
        return command;
    }

    /// <param name="world">Names the world's folder, as it was given.</param>
    private static async Task<int> ServeAsync(string again, Func<string, string> world, LocalServerOptions options)
    {
        using var stop = new CancellationTokenSource();
        // The registrations last until this method returns, so signals are still handled while the
        // server is being disposed.
        using var interrupted = StopOn(PosixSignal.SIGINT, stop);
        using var terminated = StopOn(PosixSignal.SIGTERM, stop);
        using var hung_up = StopOn(PosixSignal.SIGHUP, stop);
        // Started in a try of its own, so that a failure to open the world is worded differently
        // from one while serving.
        LocalGameServer? started;
        try
        {
            started = await LocalGameServer.StartUnlessRunningAsync(options);
        }
        catch (Exception error) when (error is PortInUseException or WorldInUseException)
        {
            // This handler has to come first, since PortInUseException is an IOException and would
            // otherwise be reported as trouble with the folder.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            Console.Error.WriteLine($"{world(options.DataDirectory!)} cannot hold the world: {error.Message}");
            return 1;
        }

        try
        {
            // Disposed inside the outer try, so that an error while stopping is also printed and
            // gives 1. The inner finally runs before that, so the mark is gone before the server
            // is.
            await using var server = started;
            if (server is null)
            {
                Console.Error.WriteLine($"A Hearthold server is already running on port {options.Port}.");
                return 1;
            }

            // A port that the system picked is nobody's to wait for.
            bool marked = options.Port != 0;
            // The try begins before the mark is left, so that TakeAway runs even when Leave fails
            // halfway.
            try
            {
                if (marked)
                    LoneServerMark.Leave(server.Port, again);
                Console.WriteLine($"Listening on {server.Url}");
                // Only the stop token ends this wait. The cancellation is not thrown, so a signal
                // leads to the normal return of 0.
                await Task.Delay(Timeout.Infinite, stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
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

    /// <summary>
    /// Errors repeat --data-dir as the user typed it, and show the full folder only when the server
    /// chose it.
    /// </summary>
    private static Func<string, string> World(string? given) =>
        folder => given is null ? $"The folder {folder}" : $"--data-dir {given}";

    /// <summary>
    /// A second Ctrl+C or SIGTERM is let through, for a server that does not answer the first. A closed terminal hangs up on
    /// every program in it, and the shell passes its own hang-up on too, so that a second one says nothing.
    /// </summary>
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Cancel set to true holds back the system's own ending of the process. It must be
            // worked out before stop.Cancel(): on the first Ctrl+C the source is not yet
            // cancelled, so the signal is held, and on the second it is, so the process ends. The
            // source is shared, so a SIGTERM after a Ctrl+C also counts as the second.
            context.Cancel = signal == PosixSignal.SIGHUP || !stop.IsCancellationRequested;
            stop.Cancel();
        });

    /// <summary>What starts this server again on its port and world, from any folder.</summary>
    private static string AgainCommand(ParseResult arguments)
    {
        // The administrator's password comes from the environment and is not part of the command.
        string program = Environment.ProcessPath ?? "dotnet";
        // Under the dotnet host the process path names only the host, so the assembly has to
        // follow it.
        List<string> words = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [program, typeof(ServerCommand).Assembly.Location]
            : [program];
        // Implicit results are defaults that nobody typed, and are left out.
        foreach (var result in arguments.CommandResult.Children.OfType<OptionResult>().Where(result => !result.Implicit))
        {
            foreach (var token in result.Tokens)
            {
                // The name is repeated for each value, so two maps become --map a --map b.
                words.Add(result.Option.Name);
                // A relative folder would point elsewhere when the command is run from another
                // place.
                words.Add(result.Option.Name == "--data-dir" ? Path.GetFullPath(token.Value) : token.Value);
            }
        }
        // The port is spelled out even when it is the default.
        if (!words.Contains("--port"))
            words.AddRange(["--port", $"{arguments.GetValue<int>("--port")}"]);
        return string.Join(' ', words.Select(Quoted));
    }

    /// <summary>
    /// Quotes for a POSIX shell. A quote inside the word closes the string, adds an escaped quote
    /// and opens it again, so it's becomes 'it'\''s'. An empty word becomes '' and is not lost.
    /// </summary>
    private static string Quoted(string word) =>
        word != "" && word.All(letter => char.IsAsciiLetterOrDigit(letter) || "-_./:=+,@".Contains(letter))
            ? word
            : $"'{word.Replace("'", "'\\''")}'";

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist.
    /// </summary>
    private static string FormerDefaultDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Hearthold", "server");

    /// <summary>
    /// Builds an option whose parser checks the range itself, so that a bad value gives one plain
    /// sentence: 201 neighbours brings "--neighbours takes a whole number from 0 to 200."
    /// </summary>
    private static Option<int> Number(string name, string description, int default_value, int min, int max)
    {
        string range = max == int.MaxValue ? $"of {min} or more" : $"from {min} to {max}";
        return new Option<int>(name)
        {
            Description = description,
            DefaultValueFactory = _ => default_value,
            CustomParser = result =>
            {
                if (result.Tokens is [var token] && Whole(token.Value) is int value && value >= min && value <= max)
                    return value;
                result.AddError($"{name} takes a whole number {range}.");
                // The parser has to return something, but the error added above keeps this value
                // from being used.
                return default_value;
            },
        };
    }

    /// <summary>
    /// Takes digits with an optional sign in front. Spaces, separators, fractions and numbers too
    /// large for an int give null.
    /// </summary>
    private static int? Whole(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : null;
}
