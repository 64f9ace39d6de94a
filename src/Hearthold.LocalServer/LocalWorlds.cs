using System.Globalization;

namespace Hearthold.LocalServer;

/// <summary>
/// The worlds of this machine's user, one for each port. They lie beside the game's data folders and inside none of them, so
/// that whichever window serves a port serves the same world.
/// </summary>
public static class LocalWorlds
{
    public static string Root => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "hearthold-worlds");

    public static string FolderOf(int port) => Path.Combine(Root, port.ToString(CultureInfo.InvariantCulture));
}
