/*
 * Parses the arguments, builds Settings from them and passes those to the play callback. Parse
 * errors end the run with 2 before play is called. Settings are built inside the command's action,
 * so a bad setting and a game that fails to start both surface as exceptions from Invoke and end
 * with 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Hearthold.Sdl;

namespace Hearthold.Desktop;

public static class CommandLine
{
    /// <summary>Gives the exit code: 2 for a command line that cannot be read, 1 for a game that cannot start.</summary>
    /// <param name="refused">Told the same words as <paramref name="errors"/> when the game does not start.</param>
    public static int Run(
        string[] arguments, Action<Settings> play, TextWriter output, TextWriter errors, Action<string>? refused = null)
    {
        int Refuse(int code, string message)
        {
            errors.WriteLine(message);
            refused?.Invoke(message);
            return code;
        }

        var link = new Argument<string?>("link") { Description = "An invite link to follow", Arity = ArgumentArity.ZeroOrOne };
        link.Validators.Add(RefuseUnknownOption);
        // The keys are setting names, and Settings.Origin rebuilds the option from the key by
        // turning underscores into hyphens, as data_dir into --data-dir. A pair that breaks this
        // pattern would make messages name an option that does not exist.
        Dictionary<string, Option<string>> options = new()
        {
            ["data_dir"] = new("--data-dir") { HelpName = "DIR", Description = $"Where the game keeps its files [default: {Settings.UsualDataFolder}]" },
            ["server"] =
                new("--server") { HelpName = "URL", Description = "The game server to play on [default: one on this computer]" },
            ["size"] = new("--size") { HelpName = "WxH", Description = "The size of the window [default: 1280x720]" },
        };
        var command = new RootCommand(
            $"Hearthold: build something kind, together. Further settings come from {Settings.FileName} in the data folder, "
            + $"and from {Settings.VariablePrefix} variables.") { link };
        foreach (var option in options.Values) command.Add(option);
        command.SetAction(parsed => play(new Settings(
            options.ToDictionary(option => option.Key, option => parsed.GetValue(option.Value)), parsed.GetValue(link))));

        var result = command.Parse(arguments);
        // Only the first parse error is shown, which keeps the message to one refusal.
        if (result.Errors is [var error, ..]) return Refuse(2, $"{error.Message} Try --help.");

        try
        {
            // With the library's own handler on, exceptions from play would be reported there and
            // miss the catch below. Exceptions of other types still leave Run.
            return result.Invoke(new() { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is LaunchException or PlatformException)
        {
            return Refuse(1, exception.Message);
        }
    }

    /// <summary>The parser would take a mistyped option for the link.</summary>
    static void RefuseUnknownOption(ArgumentResult result)
    {
        // An absent link has no token and passes. Otherwise "--size" is refused as an option and
        // "hello" as a link, while text containing "://" goes through unread.
        if (result.Tokens is not [{ Value: var text }]) return;
        if (text.StartsWith('-')) result.AddError($"There is no option {text}.");
        else if (!text.Contains("://")) result.AddError($"'{text}' is not an invite link.");
    }
}
