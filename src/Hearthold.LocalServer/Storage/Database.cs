using Microsoft.Data.Sqlite;

namespace Hearthold.LocalServer;

/// <summary>The SQLite file. Statements name their values $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "world.db";

    private readonly SqliteConnection connection;

    public Database(string? directory)
    {
        string source = directory is null ? ":memory:" : PrivateFileIn(directory);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        connection.Open();

        // With a write-ahead log, a commit outlives a killed process without waiting for the disk.
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        Execute(Schema.Tables);
    }

    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction(deferred: true);
        var result = work();
        transaction.Commit();
        return result;
    }

    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        using var command = Command(sql, values);
        using var row = command.ExecuteReader();
        List<T> rows = [];
        while (row.Read())
            rows.Add(read(row));

        return rows;
    }

    /// <summary>The first column of the first row, or 0 when there is no row.</summary>
    public int Number(string sql, params object?[] values) => Query(sql, row => row.GetInt32(0), values).FirstOrDefault();

    public void Dispose() => connection.Dispose();

    // A player id is a whole credential, and the world is full of them. SQLite gives its side files the same rights.
    private static string PrivateFileIn(string directory)
    {
        string path = Path.Combine(Directory.CreateDirectory(directory).FullName, FileName);
        if (!OperatingSystem.IsWindows() && !File.Exists(path))
        {
            const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, UnixCreateMode = OwnerOnly };
            File.Open(path, options).Dispose();
        }

        return path;
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (int index = 0; index < values.Length; index++)
            command.Parameters.AddWithValue($"${index + 1}", values[index] ?? DBNull.Value);

        return command;
    }
}
