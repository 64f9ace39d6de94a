/*
 * Loads one scene twice and raises static events around the reload, to check that the destroyed
 * tracker no longer listens.
 */
namespace Hearthold.Tests;

public class GameEventsTests
{
    [Fact]
    public void After_a_reload_only_the_new_tracker_hears()
    {
        using var app = new TestApp();
        Scene.Define("map", () => [new GameStateTracker()]);
        Scene.Load("map");
        app.Step();
        var old = GameStateTracker.GetObject();
        GameEvents.on_display_start.Invoke(new(1, 2));

        Scene.Load("map");
        app.Step();
        // Raised after the reload, so the old tracker stays at zoom 1 while the new one reads 2;
        // the new one also missed the earlier display start.
        GameEvents.on_zoom_change.Invoke(2);

        var tracker = GameStateTracker.GetObject();
        Assert.Equal((true, 1f), (old.GetDisplayStarted(), old.GetZoom()));
        Assert.Equal((false, 2f), (tracker.GetDisplayStarted(), tracker.GetZoom()));
    }
}
