using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Hearthold.LocalServer;

/// <summary>
/// Everything that the server knows. Changes happen one at a time, each in a transaction, and whatever a change has to say
/// goes out only after its commit. The database is the only copy of the world, so a failed change leaves no trace. A change
/// that the disk has no room for is kept in memory instead, and stored when there is room again.
/// </summary>
internal sealed class Realm : IDisposable
{
    private const int MaxRequestBytes = 1 << 20;
    // Each try gives the disk every change again, so a long wait for room makes the tries rarer.
    private static readonly TimeSpan first_store_wait = TimeSpan.FromSeconds(5), longest_store_wait = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly RequestRouter router;
    private bool disposed;
    private DateTimeOffset next_store_at;
    private TimeSpan store_wait;

    public Realm(LocalServerOptions options)
    {
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Database = new Database(options.DataDirectory);
        Lobby = new Lobby(this);
        Profiles = new Profiles(Database);
        Sparks = new Sparks(Database);
        Quests = new Quests(this);
        AdminLockout = new AdminLockout(this);
        router = new RequestRouter(this);

        string?[] map_ids = [Protocol.GlobalServerId, options.EventMap, .. options.Maps];
        Maps = map_ids.Where(id => !string.IsNullOrEmpty(id)).Distinct().ToDictionary(id => id!, id => new GameMap(id!, this));
    }

    public event Action<JObject>? RequestReceived;

    public LocalServerOptions Options { get; }
    public Random Random { get; }
    public Database Database { get; }
    public Outbox Outbox { get; } = new();
    public Traffic Traffic { get; } = new();
    public Lobby Lobby { get; }
    public Profiles Profiles { get; }
    public Sparks Sparks { get; }
    public Quests Quests { get; }
    public AdminLockout AdminLockout { get; }
    public IReadOnlyDictionary<string, GameMap> Maps { get; }

    public DateTimeOffset Now => Options.Time.GetUtcNow();

    public void Receive(Session session, byte[] frame)
    {
        try
        {
            var message = Envelope.Decode(frame, MaxRequestBytes);
            RequestReceived?.Invoke(message);
            Run(() =>
            {
                if (!session.HasLeft)
                    router.Route(session, message);
            });
        }
        catch (InvalidDataException error)
        {
            Log($"Dropped a frame from {session}. {error.Message}");
        }
        catch (Exception error)
        {
            // The client already shows what it asked for, so it must not play on as if that had been saved.
            Log($"A request from {session} failed: {error}");
            string reason = error is SqliteException ? "The server could not save the world" : "The server ran into an error";
            TryRun(() => Lobby.Kick(session, reason));
        }

        TryRun(Lobby.AdmitWaiting);
    }

    public void Disconnect(Session session)
    {
        TryRun(() => Lobby.Leave(session));
        TryRun(Lobby.AdmitWaiting);
    }

    public void Tick()
    {
        foreach (var map in Maps.Values)
            TryRun(map.Neighbourhood.Tick);

        TryRun(() => AdminLockout.TellOfLockout());
        lock (gate)
        {
            if (!disposed && !Database.IsStored && Now >= next_store_at)
                TryStore();
        }
    }

    /// <summary>Makes the world's disk refuse every change, or take them again, as a full one and one with room would.</summary>
    public void RefuseWrites(bool refuse)
    {
        lock (gate)
            Database.RefuseWrites(refuse);
    }

    public void Run(Action change) => Run(() =>
    {
        change();
        return true;
    });

    public T Run<T>(Func<T> change)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            try
            {
                bool was_stored = Database.IsStored;
                var result = Database.InTransaction(change);
                if (was_stored && !Database.IsStored)
                {
                    store_wait = first_store_wait;
                    next_store_at = Now + store_wait;
                    Options.Log($"The world has no room on its disk ({Database.Trouble?.Message}), so it keeps its changes in "
                        + "memory and stores them when there is room again.");
                }

                Outbox.Deliver();
                return result;
            }
            finally
            {
                Outbox.Discard();
            }
        }
    }

    public void Log(string line)
    {
        lock (gate)
            Options.Log(line);
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            AdminLockout.TellOfLockout(stopping: true);
            if (!Database.IsStored && !TryStore())
            {
                Options.Log($"The world still has no room on its disk ({Database.Trouble?.Message}), so it has lost the "
                    + $"{Changes(Database.UnstoredChanges)} that it kept in memory.");
            }

            Database.Dispose();
        }
    }

    private static string Changes(int count) => count == 1 ? "change" : $"{count} changes";

    // Under the gate, and outside any change.
    private bool TryStore()
    {
        int changes = Database.UnstoredChanges;
        if (!Database.TryStore())
        {
            store_wait = TimeSpan.FromTicks(Math.Min(store_wait.Ticks * 2, longest_store_wait.Ticks));
            next_store_at = Now + store_wait;
            return false;
        }

        Options.Log($"The world has room on its disk again, and stored the {Changes(changes)} that it kept in memory.");
        return true;
    }

    private void TryRun(Action change)
    {
        try
        {
            Run(change);
        }
        catch (ObjectDisposedException) when (disposed)
        {
            // A last tick may still be under way when the server stops.
        }
        catch (Exception error)
        {
            Log($"A change to the world failed: {error}");
        }
    }
}
