namespace Hearthold.LocalServer;

/// <summary>
/// Keeps a world to one server at a time. The port does so for the worlds of the machine's user, but a data directory can be
/// named on any port. The system lets go of the lock when its server dies.
/// </summary>
internal static class WorldLock
{
    public const string FileName = Database.FileName + ".lock";

    /// <summary>None for a world in memory.</summary>
    /// <exception cref="WorldInUseException">Another server has the world open.</exception>
    public static FileStream? Take(string? directory)
    {
        if (directory is null)
            return null;

        string path = Path.Combine(Directory.CreateDirectory(directory).FullName, FileName);
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            return new FileStream(path, options);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new WorldInUseException(directory, error);
        }
    }
}
