using System.Globalization;

namespace Hearthold.LocalServer;

/// <summary>
/// The word that a server started by itself leaves beside the worlds while it holds its port, so that no window takes the
/// port while the server is down. A clean stop takes it away; a killed server leaves it, and then the port waits for it.
/// </summary>
public static class LoneServerMark
{
    private const string Heading = "A Hearthold server started by itself serves this port. It is started again with:";

    public static string PathOf(int port) =>
        Path.Combine(LocalWorlds.Root, $"{port.ToString(CultureInfo.InvariantCulture)}.lone-server");

    /// <summary>The command that starts the server again, or null unless a server started by itself left its word.</summary>
    public static string? Read(int port)
    {
        try
        {
            // Anything else that lies there, whoever put it, keeps no window from the port.
            return File.ReadAllLines(PathOf(port)) is [Heading, var owner, var command]
                && int.TryParse(owner, NumberStyles.None, CultureInfo.InvariantCulture, out _) && command != ""
                ? command
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Called once the port is held, since until then another server may be the one that holds it.</summary>
    public static void Leave(int port, string command)
    {
        string path = PathOf(port), part = $"{path}.{Environment.ProcessId}.part";
        Directory.CreateDirectory(LocalWorlds.Root);
        File.WriteAllLines(part, [Heading, Owner, command]);
        File.Move(part, path, overwrite: true);
    }

    /// <summary>Takes the word away, unless a later server has left its own since.</summary>
    public static void TakeAway(int port)
    {
        string path = PathOf(port);
        try
        {
            if (File.ReadAllLines(path) is [Heading, var owner, _] && owner == Owner)
                File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static string Owner => Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
}
