using Hearthold.LocalServer;

namespace Hearthold.Testing;

/// <summary>
/// The real game against a real local server, over loopback sockets that settle before every frame. A new one has started
/// nothing, so that a test can first prepare the <see cref="World"/>, the <see cref="Server"/> and the settings.
/// </summary>
public partial class TestGame : TestApp
{
    public const string AdminPassword = "open-sesame";

    readonly OwnWorld? own_world;
    bool services_started;

    // Tests wait for sockets by blocking their pool threads, and a starved pool grows only slowly.
    static TestGame() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 8, Environment.ProcessorCount);

    /// <summary>A game with a world of its own: by default an empty map, without neighbours, kept in memory.</summary>
    public TestGame(
        Func<LocalServerOptions, LocalServerOptions>? world = null,
        string? data_folder = null,
        Func<AppInfo, AppInfo>? configure = null)
        : base(data_folder, configure)
    {
        own_world = new(world, Platform);
        Server = Serve(own_world.Server);
    }

    /// <summary>Another player in the world of another game, whose clock that world keeps following.</summary>
    public TestGame(LocalGameServer world, string? data_folder = null, Func<AppInfo, AppInfo>? configure = null)
        : base(data_folder, configure) => Server = Serve(world);

    /// <summary>The wire: what the game sent, and the means to send it anything.</summary>
    public TestServer Server { get; }

    /// <summary>The local server behind the wire.</summary>
    public LocalGameServer World => Server.World;

    public ConnectionController Connection => Get<ConnectionController>();

    /// <summary>This game's component, whichever game ran last.</summary>
    public T Get<T>() where T : Component
    {
        App.MakeCurrent();
        return Scene.Get<T>();
    }

    /// <summary>Starts the lasting services without the intro, and runs the first frame of the game scene.</summary>
    /// <param name="scene">Builds the game scene, now and at every reload, in place of the real one.</param>
    public TestGame Load(Func<IEnumerable<SceneObject>>? scene = null)
    {
        StartServicesOnce();
        AsMainThread(() =>
        {
            Scene.Define(GameScene.Name, scene ?? GameScene.Build);
            Scene.Load(GameScene.Name);
        }).Step();
        return this;
    }

    /// <summary>Stops this game's own server and starts it again. Only a world with a data directory keeps its map.</summary>
    public TestGame RestartWorld()
    {
        Settle();
        Server.World = (own_world ?? throw new InvalidOperationException("The world is another game's.")).Restart();
        return this;
    }

    protected override void Settle()
    {
        App.MakeCurrent();
        base.Settle();
        own_world?.KeepTime();
        if (Scene.Find<ConnectionController>()?.Socket is { } socket) Server.Settle(socket);
    }

    protected override void OnDisposed()
    {
        Server.Dispose();
        own_world?.Dispose();
    }

    void StartServicesOnce()
    {
        if (!services_started) StartServices();
        services_started = true;
    }

    TestServer Serve(LocalGameServer world)
    {
        var server = new TestServer(world, Settle);
        Settings = Settings with { Endpoints = new() { Production = server.Url } };
        return server;
    }
}
