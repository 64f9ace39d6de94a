using Hearthold.LocalServer;

namespace Hearthold.Testing;

/// <summary>A test game's local server, on a free port, with a clock that follows the game's calendar.</summary>
sealed class OwnWorld : IDisposable
{
    readonly ManualTime time = new();
    readonly TimeProvider calendar;
    readonly LocalServerOptions options;
    DateTimeOffset last_tick;

    public OwnWorld(Func<LocalServerOptions, LocalServerOptions>? configure, TimeProvider calendar)
    {
        this.calendar = calendar;
        last_tick = calendar.GetUtcNow();
        time.Advance(last_tick - time.GetUtcNow());
        options = new()
        {
            Port = 0,
            Neighbours = 0,
            Village = false,
            CharacterAreas = false,

            // Nothing needs care unless a test asks for it, since a care area takes over its cells' menus.
            RemoteConfig = new Dictionary<string, double> { ["minigame_care_cutoff"] = 2 },
            AdminPassword = TestGame.AdminPassword,
            Seed = 1,
            Time = time,
        };
        options = configure?.Invoke(options) ?? options;
        Server = Start();
    }

    public LocalGameServer Server { get; private set; }

    public void KeepTime()
    {
        var now = calendar.GetUtcNow();
        time.Advance(now - time.GetUtcNow());
        if ((now - last_tick).Duration() < TimeSpan.FromSeconds(1)) return;
        last_tick = now;
        Server.Tick();
    }

    public LocalGameServer Restart()
    {
        Dispose();
        return Server = Start();
    }

    public void Dispose() => Server.DisposeAsync().AsTask().GetAwaiter().GetResult();

    LocalGameServer Start() => LocalGameServer.StartAsync(options).GetAwaiter().GetResult();
}
