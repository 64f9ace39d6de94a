using Microsoft.Data.Sqlite;

namespace Hearthold.LocalServer;

/// <summary>A world in the place where an earlier version kept it, which is copied over once and then left as it was.</summary>
internal static class FormerWorld
{
    // The copy is made under a name of its own, with the commits of the log that a killed server left folded in, and takes
    // the world's name only when it is whole. So a kill at any moment leaves either no world or all of it.
    private const string CopyEnding = ".copy";

    // Whatever a copy cut short can have left: this one's files, and those of earlier versions of it.
    private static readonly string[] cut_copy_endings =
        [CopyEnding, $"{CopyEnding}-wal", $"{CopyEnding}-shm", $"{CopyEnding}-journal", ".part", "-wal.part", "-wal", "-shm"];

    public static void TakeOver(string? former_directory, string? directory)
    {
        if (directory is null)
            return;

        string to = Path.Combine(directory, Database.FileName);
        if (File.Exists(to))
            return;

        foreach (string leftover in cut_copy_endings.Select(ending => to + ending).Where(File.Exists))
            File.Delete(leftover);

        if (former_directory is null)
            return;

        string from = Path.Combine(former_directory, Database.FileName), copy = to + CopyEnding;
        if (!File.Exists(from) || Path.GetFullPath(from) == Path.GetFullPath(to))
            return;

        Directory.CreateDirectory(directory);
        CopyPrivately(from, copy);
        if (File.Exists(from + "-wal"))
            CopyPrivately(from + "-wal", copy + "-wal");

        FoldInLog(copy);
        File.Move(copy, to, overwrite: false);
    }

    // A player id is a whole credential, and the world is full of them.
    private static void CopyPrivately(string source, string destination)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using var copy = new FileStream(destination, options);
        using (var original = File.OpenRead(source))
            original.CopyTo(copy);

        copy.Flush(flushToDisk: true);
    }

    /// <summary>Leaves the world in one file, which the database opens with a log again.</summary>
    private static void FoldInLog(string world)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = world, Pooling = false };
        using var connection = new SqliteConnection(source.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = DELETE";
        if (command.ExecuteScalar() is not "delete")
            throw new IOException($"The world in {world} could not be copied whole.");
    }
}
