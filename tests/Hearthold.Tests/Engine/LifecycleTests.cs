/*
 * Checks the order of component hooks and how subscriptions, routines, scenes and background work
 * begin and end. Probes and callbacks write notes into the shared list heard, and Heard() returns
 * the notes and empties the list, so each assertion covers what happened since the last one.
 * Adding an object runs a frame, so its start and update are heard without a step. HitBox serves
 * only as a plain component to own things.
 */
using System.Collections;

namespace Hearthold.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Hooks_run_in_order_and_an_inactive_object_is_created_at_its_first_activation()
    {
        Probe parent = new("parent", heard), child = new("child", heard), late = new("late", heard);
        app.Add(parent.Holding(child, late.Hidden()));
        Assert.Equal("parent create, child create, parent enable, child enable, parent start, child start, parent update, child update", Heard());

        late.Object.SetActive(true);
        parent.Object.SetActive(false);
        app.Step();
        // Late has no start or update, because its parent was switched off before the next frame.
        Assert.Equal("late create, late enable, parent disable, child disable, late disable", Heard());

        parent.Object.Destroy();
        // No disable is heard again, as the objects were already inactive.
        Assert.Equal("parent destroy, child destroy, late destroy", Heard());
        Assert.Null(Scene.Find<Probe>());
        Assert.Null(Scene.Find("child"));
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        // The bad probe comes first, so the good one is updated only if the frame outlives the
        // exception.
        app.Add(new Probe("bad", heard) { Throws = true }, new Probe("good", heard));

        Assert.Contains("good update", heard);
        app.ExpectError("bad update");
    }

    [Fact]
    public void Subscriptions_end_with_their_owner_even_if_one_throws_or_comes_too_late()
    {
        var (probe, signal) = (new Probe("owner", heard), new Signal());
        app.Add(probe);
        probe.WhileEnabled(signal.Listen(() => { }));
        probe.WhileEnabled(new Cleanup(() => throw new InvalidOperationException("bad ending")));

        probe.Object.Destroy();
        // The owner is already destroyed, so this subscription has to end at once for the count to
        // be 0.
        probe.WhileAlive(signal.Listen(() => { }));

        Assert.Equal(0, signal.ListenerCount);
        app.ExpectError("bad ending");
    }

    [Fact]
    public void Routines_wait_on_their_own_clocks_and_end_with_deactivation()
    {
        var owner = new HitBox();
        app.Add(owner);
        IEnumerator After(object wait, string note)
        {
            yield return wait;
            heard.Add(note);
        }
        owner.StartRoutine(After(Wait.Seconds(1), "game"));
        owner.StartRoutine(After(Wait.RealSeconds(1), "real"));
        // A routine may wait for another: outer is noted only after the inner one has noted fixed.
        owner.StartRoutine(After(After(Wait.FixedStep, "fixed"), "outer"));
        var cut_short = owner.StartRoutine(After(Wait.Seconds(2), "never"));
        // At half speed one real second is half a game second, so the real wait ends in the first
        // Advance and the game wait in the second.
        Time.Scale = 0.5f;

        app.Advance(1);
        Assert.Equal("fixed, outer, real", Heard());
        app.Advance(1);
        Assert.Equal("game", Heard());

        // Switching back on must not revive the routine. It had one game second left, and the 5
        // real seconds that follow would give it 2.5.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        app.Advance(5);
        Assert.False(cut_short.IsRunning);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_scene_waits_for_activation_reloads_once_and_spares_kept_objects()
    {
        var kept = new HitBox();
        app.Add(kept);
        kept.Object.KeepAcrossScenes();
        // Takes a function, so that each load builds a new Probe.
        Scene.Define("next", () => [new Probe("next", heard)]);
        Scene.Loaded.Listen(name => heard.Add($"loaded {name}"));

        var load = Scene.Load("next", allow_activation: false);
        app.Step(3);
        // Three frames pass and not even create is heard, for the load is waiting for its
        // permission.
        Assert.Empty(heard);
        load.AllowActivation = true;
        app.Step();
        Assert.Equal("next create, next enable, loaded next, next start, next update", Heard());

        // Two requests before a step make a single load, so create is heard once. The list was
        // emptied by the check above.
        Scene.Load("next");
        Scene.Load("next");
        app.Step(3);
        Assert.Single(heard, "next create");
        Assert.Same(kept, Scene.Find<HitBox>());
    }

    [Fact]
    public void Subscriptions_end_with_their_owner_even_in_the_middle_of_a_call()
    {
        var signal = new Signal<int>();
        HitBox first = new(), second = new();
        app.Add(first, second);
        // This listener is added first and so runs first. By disabling second it ends the other
        // subscription while the signal is still calling its listeners.
        first.WhileAlive(signal.Listen(value =>
        {
            heard.Add($"first {value}");
            second.Enabled = false;
        }));
        second.WhileEnabled(signal.Listen(value => heard.Add($"second {value}")));

        signal.Invoke(1);
        first.Object.Destroy();
        // Both owners have let go by now, so the 2 reaches nobody.
        signal.Invoke(2);

        Assert.Equal("first 1", Heard());
        Assert.Equal(0, signal.ListenerCount);
    }

    [Fact]
    public void Background_work_comes_back_on_the_main_thread_after_game_time()
    {
        app.Step();
        app.App.Background.Run(async () =>
        {
            heard.Add($"main {MainThread.IsCurrent}");
            // The delay of 500 milliseconds counts game time: 0.45 seconds are not enough, and
            // 0.55 are. The code before it runs off the main thread and the code after it on the
            // main thread.
            await MainThread.Delay(500);
            heard.Add($"main {MainThread.IsCurrent}");
        });

        app.Advance(0.45);
        Assert.Equal("main False", Heard());
        app.Advance(0.1);
        Assert.Equal("main True", Heard());
    }

    string Heard()
    {
        string all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    sealed class Probe(string name, List<string> heard) : Component, IUpdate
    {
        public bool Throws { get; init; }

        /// <summary>
        /// The exception is thrown while the argument is worked out, so a failing update leaves no
        /// note.
        /// </summary>
        public void Update() => heard.Add(Throws ? throw new InvalidOperationException($"{name} update") : $"{name} update");

        /// <summary>
        /// Also names the object, which lets the scene be searched for it by name. Before its first
        /// activation the object does not yet bear that name.
        /// </summary>
        protected override void OnCreate() => heard.Add($"{Object.Name = name} create");

        protected override void OnEnable() => heard.Add($"{name} enable");

        protected override void OnStart() => heard.Add($"{name} start");

        protected override void OnDisable() => heard.Add($"{name} disable");

        protected override void OnDestroy() => heard.Add($"{name} destroy");
    }
}
