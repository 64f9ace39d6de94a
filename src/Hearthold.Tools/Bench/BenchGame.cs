using System.Diagnostics;

namespace Hearthold.Tools;

/// <summary>
/// The whole game on a <see cref="BusyWorld"/>, at the widest zoom, with everyone in sight and a menu open. Unlike a
/// <see cref="TestGame"/> it records nothing and waits for nothing, so that its costs are the game's own.
/// </summary>
sealed class BenchGame : IDisposable
{
    const int settling_frames = 600;

    readonly TempFolder profile = BenchProfile.Create();
    readonly TestPlatform platform = new();
    readonly BenchScreen screen;

    public BenchGame(BenchScreen screen, BusyWorld world)
    {
        this.screen = screen;
        App = new(new() { DataFolder = profile.Path, Version = "1.0.0" }, platform) { Random = new(1) };
        App.Logged.Listen(entry =>
        {
            if (entry.IsError) Console.Error.WriteLine($"Error: {entry.Message}");
        });
        GameApp.Start(new() { KeySourceStore = BenchProfile.Keys, Endpoints = new() { Production = world.Server.Url } });
        BenchProfile.SkipServerList();
        Until(BenchProfile.IsOnMap);

        PlayerId = PlayerDataProvider.GetObject().GetPlayerId();
        App.Input.TurnWheel(-20);
        GameEvents.on_goto_map_cell.Invoke(new(0, 0), false);
        for (int player = 0; player < BusyWorld.Players; player++) world.BuildNear(new(0, 0), PlayerId);
        int end = Time.Frame + settling_frames;
        Until(() => Time.Frame >= end);
        if (ContextUIController.GetObject().active_context == UIContextType.None)
            throw new InvalidOperationException("No menu is open.");
    }

    public App App { get; }
    public string PlayerId { get; }

    /// <summary>Runs a frame and records its picture.</summary>
    public void Frame()
    {
        Step();
        screen.Draw(App);
    }

    /// <summary>Runs frames without pictures, slowly enough for the server not to seem late.</summary>
    public void Until(Func<bool> condition)
    {
        App.MakeCurrent();
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(4))
        {
            if (waited.Elapsed > TestApp.Patience) throw new TimeoutException("The game is stuck.");
            Step();
        }
    }

    public void Dispose()
    {
        App.Shutdown();
        profile.Dispose();
    }

    void Step()
    {
        platform.Now += TimeSpan.FromSeconds(TestApp.FrameSeconds);
        App.Frame(TestApp.FrameSeconds);
    }
}
