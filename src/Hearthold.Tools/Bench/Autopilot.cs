/*
 * Plays the game by itself, as a component with one routine. Play makes two visits to the map, the
 * second after a reconnect, and then quits the app. It acts through key presses and wheel turns on
 * the app's input and through game events, and yields its helper routines one after another.
 */
using System.Collections;

namespace Hearthold.Tools;

/// <summary>
/// Ordinary play in short: builds, gains a level, looks around near and far, opens the menus, reconnects, and quits.
/// </summary>
sealed class Autopilot : Component
{
    static InputQueue Keys => App.Current.Input;

    /// <summary>
    /// Reconnect loads a scene, and this object with its running routine has to outlive that.
    /// </summary>
    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart() => StartRoutine(Play());

    static IEnumerator Play()
    {
        for (int visit = 0; visit < 2; visit++)
        {
            if (visit > 0) yield return Reconnect();
            yield return Wait.Until(BenchProfile.IsOnMap);
            yield return Wait.Seconds(3);
            yield return Build();
            yield return LookAround();
            foreach (var key in new[] { Key.O, Key.M, Key.C, Key.R, Key.T })
            {
                yield return Hold(key);
                yield return Wait.Seconds(0.8f);
                yield return Hold(key);
            }
        }
        App.Current.Quit();
    }

    static IEnumerator Build()
    {
        var (grid, screen) = (GameGrid.GetObject(), ScreenController.GetObject());
        // Kept from one kind to the next: each round climbs from the last cell past occupied ones,
        // so the builds rise in one column.
        var cell = screen.GetSelectedCell();
        foreach (var kind in new[] { BuildingType.Grass, BuildingType.PineTree, BuildingType.Water, BuildingType.House2 })
        {
            while (grid.GetBuildingAtCell(cell) is not null) cell += new Cell(0, 1);
            // The build event names a kind but no cell, so the view goes to the cell first.
            GameEvents.on_goto_map_cell.Invoke(cell, false);
            yield return Wait.Seconds(1);
            GameEvents.on_build_clicked_events.Invoke(kind);
            yield return Wait.Seconds(0.5f);
            while (Scene.Get<LevelUpScreenController>().IsActiveAndEnabled) yield return Hold(Key.Return, seconds: 1);
        }
    }

    static IEnumerator LookAround()
    {
        Keys.TurnWheel(-20);
        foreach (var key in new[] { Key.W, Key.A, Key.S, Key.D }) yield return Hold(key, seconds: 2);
        Keys.TurnWheel(20);
        yield return Wait.Seconds(1);
        Keys.TurnWheel(-6.5f);
    }

    static IEnumerator Reconnect()
    {
        BenchProfile.SkipServerList();
        Scene.Load(GameScene.Name);
        // Waits for the old map to go, or else Play's wait for the map could be met by it at once.
        yield return Wait.Until(() => !BenchProfile.IsOnMap());
    }

    static IEnumerator Hold(Key key, float seconds = 0.1f)
    {
        Keys.SetKey(key, down: true);
        yield return Wait.Seconds(seconds);
        Keys.SetKey(key, down: false);
        // Leaves time for the release to be noticed before the next press, which may be of the
        // same key.
        yield return Wait.Seconds(0.1f);
    }
}
