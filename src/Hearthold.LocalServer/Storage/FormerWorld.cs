namespace Hearthold.LocalServer;

/// <summary>A world in the place where an earlier version kept it, which is copied over once and then left as it was.</summary>
internal static class FormerWorld
{
    // A killed server leaves commits in its log. The world itself comes last: until it is there, nothing has been taken.
    private static readonly string[] endings = ["-wal", ""];

    public static void TakeOver(string? former_directory, string? directory)
    {
        if (former_directory is null || directory is null)
            return;

        string from = Path.Combine(former_directory, Database.FileName), to = Path.Combine(directory, Database.FileName);
        if (File.Exists(to) || !File.Exists(from) || Path.GetFullPath(from) == Path.GetFullPath(to))
            return;

        Directory.CreateDirectory(directory);
        foreach (string leftover in new[] { "-wal", "-shm" }.Select(ending => to + ending).Where(File.Exists))
            File.Delete(leftover);

        foreach (string ending in endings.Where(ending => File.Exists(from + ending)))
            CopyPrivately(from + ending, to + ending);
    }

    // A player id is a whole credential, and the world is full of them.
    private static void CopyPrivately(string source, string destination)
    {
        string part = $"{destination}.part";
        File.Delete(part);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var copy = new FileStream(part, options))
        using (var original = File.OpenRead(source))
            original.CopyTo(copy);

        File.Move(part, destination, overwrite: true);
    }
}
