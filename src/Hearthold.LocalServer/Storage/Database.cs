using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Hearthold.LocalServer;

/// <summary>
/// The SQLite file. Statements name their values $1, $2 and so on. When the file has no room for a change, the world goes on
/// in a copy in memory, which keeps every change that the file lacks, in order, until <see cref="TryStore"/> finds room
/// for them: the file is the world as it was, and the same statements bring it to where the copy is.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "world.db";

    private readonly SqliteConnection file;
    private readonly List<Statement> unstored = [];
    private readonly List<Statement> written = [];
    private SqliteConnection? copy;
    private SqliteTransaction? transaction;

    public Database(string? directory)
    {
        string source = directory is null ? ":memory:" : PrivateFileIn(directory);
        file = Open(source);

        // With a write-ahead log, a commit outlives a killed process without waiting for the disk.
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        Execute(Schema.Tables);
    }

    /// <summary>Whether the file holds every change. If not, the copy in memory does.</summary>
    public bool IsStored => copy is null;

    /// <summary>The changes that only the copy in memory holds.</summary>
    public int UnstoredChanges { get; private set; }

    /// <summary>Why the file could not take a change, or the copy's changes at the last try.</summary>
    public SqliteException? Trouble { get; private set; }

    public T InTransaction<T>(Func<T> work)
    {
        transaction = Connection.BeginTransaction(deferred: true);
        try
        {
            var result = work();
            Commit();
            return result;
        }
        finally
        {
            transaction?.Dispose();
            transaction = null;
            written.Clear();
        }
    }

    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(string sql, params object?[] values)
    {
        var statement = new Statement(sql, values);
        int changed;
        try
        {
            changed = Run(Connection, statement);
        }
        catch (SqliteException error) when (transaction is not null && IsStored && HasNoRoom(error))
        {
            MoveToCopy(error);
            changed = Run(Connection, statement);
        }

        if (transaction is not null)
        {
            written.Add(statement);
        }
        else if (!IsStored)
        {
            unstored.Add(statement);
            UnstoredChanges++;
        }

        return changed;
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        using var command = Command(Connection, sql, values);
        using var row = command.ExecuteReader();
        List<T> rows = [];
        while (row.Read())
            rows.Add(read(row));

        return rows;
    }

    /// <summary>The first column of the first row, or 0 when there is no row.</summary>
    public int Number(string sql, params object?[] values) => Query(sql, row => row.GetInt32(0), values).FirstOrDefault();

    /// <summary>Gives the file what only the copy in memory holds, if it has room now, and then goes back to the file.</summary>
    public bool TryStore()
    {
        if (IsStored)
            return true;

        try
        {
            using var storing = file.BeginTransaction();
            unstored.ForEach(statement => Run(file, statement));
            storing.Commit();
        }
        catch (SqliteException error)
        {
            Trouble = error;
            return false;
        }

        copy!.Dispose();
        copy = null;
        unstored.Clear();
        UnstoredChanges = 0;
        return true;
    }

    /// <summary>Makes the file refuse every change, or take them again, as a full disk and one with room would.</summary>
    public void RefuseWrites(bool refuse) => Run(file, new($"PRAGMA query_only = {(refuse ? 1 : 0)}", []));

    public void Dispose()
    {
        copy?.Dispose();
        file.Dispose();
    }

    private SqliteConnection Connection => copy ?? file;

    // What says that the disk is full or refuses to write, as opposed to a fault of the statement or of the world.
    private static bool HasNoRoom(SqliteException error) =>
        (error.SqliteErrorCode & 0xFF) is SQLITE_FULL or SQLITE_IOERR or SQLITE_READONLY or SQLITE_CANTOPEN;

    private static SqliteConnection Open(string source)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    private void Commit()
    {
        if (IsStored)
        {
            try
            {
                transaction!.Commit();
                return;
            }
            catch (SqliteException error) when (HasNoRoom(error))
            {
                MoveToCopy(error);
            }
        }

        transaction!.Commit();
        unstored.AddRange(written);
        if (written.Count > 0)
            UnstoredChanges++;
    }

    // Leaves the file as it was before this change, and carries on with the change in a copy of the world.
    private void MoveToCopy(SqliteException error)
    {
        try
        {
            transaction!.Dispose();
        }
        catch (SqliteException)
        {
            // The file may have rolled the change back by itself.
        }

        var memory = Open(":memory:");
        try
        {
            file.BackupDatabase(memory);
            transaction = memory.BeginTransaction(deferred: true);
            written.ForEach(statement => Run(memory, statement));
        }
        catch
        {
            memory.Dispose();
            transaction = null;
            throw error;
        }

        copy = memory;
        Trouble = error;
    }

    private static int Run(SqliteConnection connection, Statement statement)
    {
        using var command = Command(connection, statement.Sql, statement.Values);
        return command.ExecuteNonQuery();
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (int index = 0; index < values.Length; index++)
            command.Parameters.AddWithValue($"${index + 1}", values[index] ?? DBNull.Value);

        return command;
    }

    private readonly record struct Statement(string Sql, object?[] Values);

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
}
