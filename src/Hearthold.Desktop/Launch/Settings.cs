/*
 * Layers three sources of settings and reads them as typed values. The constructor finds the data
 * folder from options and variables, then puts the settings file there beneath both. The readers
 * share one contract: null means the setting was not given, and a value that cannot be used throws
 * a LaunchException naming the setting, so callers can apply a default with ?? without hiding a
 * mistake.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Hearthold.Sdl;
using Microsoft.Extensions.Configuration;

namespace Hearthold.Desktop;

/// <summary>What a launch was told: by its options, else by its variables, else by the settings file in the data folder.</summary>
public sealed partial class Settings
{
    public const string FileName = "settings.json", VariablePrefix = "HEARTHOLD_";

    readonly IConfiguration values;
    /// <summary>
    /// Kept apart from the merged values so that Origin can tell an option from a variable.
    /// </summary>
    readonly IReadOnlyDictionary<string, string?> options;

    public Settings(IReadOnlyDictionary<string, string?> options, string? link = null)
    {
        // Built ahead of the file because data_dir says where the file lies; a data_dir inside the
        // file therefore does not move the folder. Sources added later win, so options beat
        // variables. Options not given are left out, since a null entry would hide the variable
        // beneath it.
        var given = new ConfigurationBuilder()
            .AddEnvironmentVariables(VariablePrefix)
            .AddInMemoryCollection(options.Where(option => option.Value is not null))
            .Build();
        DataFolder = Path.GetFullPath(given["data_dir"] is { Length: > 0 } folder ? folder : UsualDataFolder);
        // The file goes in first so that whatever was given at launch overrides it.
        values = new ConfigurationBuilder().AddConfiguration(ReadFile(Path.Combine(DataFolder, FileName))).AddConfiguration(given)
            .Build();
        Link = link;
        this.options = options;
    }

    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameApp.Name);

    public string DataFolder { get; }
    public string? Link { get; }

    /// <summary>Where a setting was given, in the words that would take it back.</summary>
    public string Origin(string name) =>
        options.GetValueOrDefault(name) is not null ? $"--{name.Replace('_', '-')}"
        : Environment.GetEnvironmentVariable(VariablePrefix + name.ToUpperInvariant()) is { Length: > 0 }
            ? $"the variable {VariablePrefix}{name.ToUpperInvariant()}"
            : $"\"{name}\" in {FileName}";

    /// <summary>
    /// Empty text counts as not given, yet it still covers the sources below: an empty --server
    /// hides a server named in the settings file.
    /// </summary>
    public string? Text(string name) => values[name] is { Length: > 0 } text ? text : null;

    /// <summary>Names with commas between them.</summary>
    public string[] List(string name) =>
        Text(name)?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Both bounds are allowed. With 1 to 65535, "65535" is accepted, while "0", "65536" and "abc"
    /// throw.
    /// </summary>
    public int? Number(string name, int min, int max) =>
        Text(name) is not { } text ? null : InRange(text, min, max) ?? throw Bad(name, $"a number from {min} to {max}");

    /// <summary>
    /// Letter case is ignored, which also admits a JSON true, since the configuration library hands
    /// it over as "True". Words such as "yes" are refused.
    /// </summary>
    public bool? Flag(string name) => Text(name)?.ToLowerInvariant() switch
    {
        null => null,
        "true" or "1" => true,
        "false" or "0" => false,
        _ => throw Bad(name, "true or false"),
    };

    public (int Width, int Height)? Size(string name)
    {
        const int min = WindowOptions.ShortestSide, max = WindowOptions.LongestSide;
        if (Text(name) is not { } text) return null;
        // The pattern needs exactly two sides, both in range: "1280X720" passes, while "1280" and
        // "1280x720x2" are refused.
        return text.Split('x', 'X').Select(side => InRange(side, min, max)).ToArray() is [{ } width, { } height]
            ? (width, height)
            : throw Bad(name, $"like 1280x720, each side from {min} to {max}");
    }

    /// <param name="scheme">"ws" or "http", which only this computer may be reached by; any other needs the secure form.</param>
    public Uri? Address(string name, string scheme)
    {
        if (Text(name) is not { } text) return null;
        if (PortPattern().Match(text) is { Success: true } port && InRange(port.Groups[1].Value, 1, ushort.MaxValue) is null)
        {
            throw new LaunchException(
                $"The setting \"{name}\" names port {port.Groups[1].Value}, but a port is from 1 to {ushort.MaxValue}.");
        }
        return Uri.TryCreate(text, UriKind.Absolute, out var address)
            && (address.Scheme == $"{scheme}s" || (address.Scheme == scheme && address.IsLoopback))
            ? address
            : throw Bad(name, $"an address that begins with {scheme}s:// (or {scheme}:// on this computer)");
    }

    // An address whose port is past the last one cannot be read at all, and the fault would be put down to its scheme.
    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9+.-]*://(?:[^/?#@]*@)?(?:\[[^\]]*\]|[^/?#:\[]*):([0-9]+)(?:[/?#]|$)")]
    private static partial Regex PortPattern();

    /// <summary>
    /// Null stands for text that is no whole number, one too large for an int, and one outside the
    /// bounds alike.
    /// </summary>
    static int? InRange(string text, int min, int max) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) && number >= min && number <= max ? number : null;

    // The value is left out, since it may hold a credential.
    static LaunchException Bad(string name, string expected) => new($"The setting \"{name}\" must be {expected}.");

    static IConfiguration ReadFile(string path)
    {
        try
        {
            // A missing file gives an empty configuration, so the file is optional.
            using var file = File.Exists(path) ? File.OpenRead(path) : null;
            // Build reads the stream to its end, so it has to run while the file is still open.
            return file is null ? new ConfigurationManager() : new ConfigurationBuilder().AddJsonStream(file).Build();
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or FormatException)
        {
            throw new LaunchException($"{path} is not a JSON object of settings.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot read {path}: {exception.Message}");
        }
    }
}
