/*
 * Gives each test its own server, clock, log and temporary folder. The test framework calls
 * InitializeAsync before a test and DisposeAsync after it; in between, a test may call Restart
 * with changed options. Clients made through the helpers are remembered, so they are closed at the
 * end and their ids looked for in the log.
 */
using System.Collections.Concurrent;
using Hearthold.LocalServer;

namespace Hearthold.Tests;

/// <summary>A local server on a free port and a hand-moved clock, by default with an empty map and no neighbours.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string Password = "open-sesame";

    private readonly List<RawClient> clients = [];
    private LocalGameServer? server;

    /// <summary>
    /// Property initializers run before this body, so Time and ServerLog already exist here.
    /// </summary>
    protected ServerTest() => Options = new LocalServerOptions
    {
        Port = 0,
        Neighbours = 0,
        Village = false,
        CharacterAreas = false,
        AdminPassword = Password,
        Seed = 1,
        Time = Time,
        Log = ServerLog.Enqueue,
    };

    protected LocalServerOptions Options { get; }
    protected ManualTime Time { get; } = new();
    /// <summary>
    /// Belongs to the test and not to the server, so lines from before a restart are kept.
    /// </summary>
    protected ConcurrentQueue<string> ServerLog { get; } = [];
    protected LocalGameServer Server => server!;
    protected string Folder { get; } = Directory.CreateTempSubdirectory("hearthold-server").FullName;

    public Task InitializeAsync() => Restart(Options);

    /// <summary>
    /// The server stops before its folder is deleted and its log read, as stopping can still write
    /// to both. The assertions come last so that a failure does not skip the cleaning up.
    /// </summary>
    public async Task DisposeAsync()
    {
        clients.ForEach(client => client.Dispose());
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.DoesNotContain(ServerLog, line => line.Contains("failed") || line.Contains(Password));
        Assert.DoesNotContain(ServerLog, line => clients.Any(client => line.Contains(client.Id)));
    }

    /// <summary>
    /// Clients of the old server are not carried over; a test has to connect again.
    /// </summary>
    protected async Task Restart(LocalServerOptions options)
    {
        if (server is not null)
            await server.DisposeAsync();

        server = await LocalGameServer.StartAsync(options);
    }

    /// <summary>
    /// Connect opens a bare connection, LogIn also authenticates, and Join goes on to enter a map.
    /// </summary>
    protected async Task<RawClient> Connect(string? id = null) => Keep(await RawClient.Connect(Server.Url, id));

    protected async Task<RawClient> LogIn(string? id = null) => Keep(await RawClient.LogIn(Server.Url, id));

    protected async Task<RawClient> Join(string? id = null, string map = Protocol.GlobalServerId) =>
        Keep(await RawClient.Join(Server.Url, id, map: map));

    /// <summary>Two players on the global map, with nothing left to read.</summary>
    protected async Task<(RawClient, RawClient)> JoinTwo()
    {
        // The first player is told of the second's arrival, so that one has messages to drain.
        var (first, second) = (await Join(), await Join());
        await first.Do();
        return (first, second);
    }

    /// <summary>
    /// Ticks after every second instead of jumping, so Pass(55) gives the server 55 ticks.
    /// </summary>
    protected void Pass(int seconds)
    {
        for (int second = 0; second < seconds; second++)
        {
            Time.Advance(TimeSpan.FromSeconds(1));
            Server.Tick();
        }
    }

    protected BuildingType? TypeAt(Cell cell) => Server.GetBuilding(cell)?.building_type;

    private RawClient Keep(RawClient client)
    {
        clients.Add(client);
        return client;
    }
}
