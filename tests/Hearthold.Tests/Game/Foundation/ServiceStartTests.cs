/*
 * Drives services through start-up with ScriptedService, whose work and dependencies each test
 * picks, and checks order, failure, cancellation and scene changes. A service runs its work after
 * its dependencies are ready, and InitAwaiter raises its event once those it watches are. Nothing
 * proceeds until the app is advanced or stepped, so tests can arrange or destroy objects first.
 */
namespace Hearthold.Tests;

public class ServiceStartTests
{
    [Fact]
    public void Services_start_in_dependency_order_and_the_gate_opens_once_after_the_last()
    {
        using var app = new TestApp();
        List<string> order = [];
        var first = new ScriptedService(() => order.Add("first"));
        var second = new ScriptedService(() => order.Add("second"), first);
        var third = new ScriptedService(() => order.Add("third"), first, second);
        // Listed and added in reverse, so the expected order can come only from the dependencies.
        var gate = InitAwaiter.Over([third, second, first]);
        gate.all_initialized_event.Listen(() => order.Add("gate"));

        app.Add(gate, third, second, first).Advance(1);

        Assert.Equal(["first", "second", "third", "gate"], order);
    }

    [Fact]
    public void A_failed_service_is_logged_once_and_neither_it_nor_its_dependants_become_ready()
    {
        using var app = new TestApp();
        var broken = new ScriptedService(() => throw new InvalidOperationException("boom"));
        var dependant = new ScriptedService(null, broken);

        app.Add(broken, dependant).Advance(1).ExpectError("boom");

        // One error in total: the dependant stays unready without logging a failure of its own.
        Assert.Single(app.LogEntries, entry => entry.IsError);
        Assert.False(broken.Initialized() || dependant.Initialized());
    }

    [Fact]
    public void A_cancelled_start_is_logged_and_never_ready()
    {
        using var app = new TestApp();
        var gave_up = new ScriptedService(() => throw new OperationCanceledException());
        var destroyed = new ScriptedService(null, gave_up);
        app.Add(gave_up, destroyed);

        // Destroyed before time advances, while it still depends on a service that will not become
        // ready.
        destroyed.Object.Destroy();
        app.Advance(1).ExpectError("Task cancelled ");

        // One entry comes from the service that throws the cancellation, the other from the one
        // destroyed while waiting.
        Assert.Equal(2, app.LogEntries.Count(entry => entry.Message == "Task cancelled CancellableTask"));
        Assert.False(gave_up.Initialized() || destroyed.Initialized());
    }

    [Fact]
    public void Leaving_the_scene_or_quitting_while_a_service_waits_is_no_error()
    {
        var app = new TestApp();
        // The inner service is never added to the scene, so it never starts and the outer one
        // waits without end.
        Scene.Define("waiting", () => [new ScriptedService(null, new ScriptedService())]);
        // The second load leaves the scene during the wait; the Dispose below covers quitting,
        // which is why the app is disposed by hand before the log is checked.
        for (int load = 0; load < 2; load++)
        {
            Scene.Load("waiting");
            app.Step(5);
        }

        app.Dispose();

        Assert.Empty(app.LogEntries);
    }

    [Fact]
    public void A_second_copy_of_a_persistent_service_vanishes_and_the_gate_follows_the_first()
    {
        using var app = new TestApp().StartServices();
        var first = EncryptionProvider.GetObject();

        // Loading the start scene again brings new copies of services that outlived the first
        // load. The new gate must still open, although the copies it came with are gone.
        Scene.Load(StartScene.Name);
        app.Step(2);

        Assert.Same(first, Assert.Single(Scene.All<EncryptionProvider>()));
        Assert.Single(Scene.All<PelkorBase>());
        Assert.Single(Scene.All<StartupFailureScreen>());
        Assert.True(Scene.Get<InitAwaiter>().AllInitialized());
    }
}
