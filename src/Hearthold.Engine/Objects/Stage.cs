/*
 * Runs the app's components in a set order each frame. Enlist sorts a component by the interfaces
 * it implements; App.Frame then calls FixedStep zero or more times and Update once, and both go
 * through Run. Routines resume after the FixedUpdate hooks in a fixed step, and between the Update
 * and LateUpdate hooks in a frame. Layout comes last, so it sees what the hooks changed.
 */
using System.Collections.Concurrent;

namespace Hearthold.Engine;

/// <summary>The live objects of an app, and the order in which a frame visits them.</summary>
sealed partial class Stage
{
    readonly App app;
    readonly ConcurrentDictionary<Type, Component> first_of_type = new();
    readonly Queue<Component> to_start = new();
    readonly Queue<Box> to_lay_out = new();
    readonly HookList fixed_updates = new(1, static component => ((IFixedUpdate)component).FixedUpdate());
    readonly HookList updates = new(2, static component => ((IUpdate)component).Update());
    readonly HookList late_updates = new(4, static component => ((ILateUpdate)component).LateUpdate());
    readonly HookList animations;

    public Stage(App app)
    {
        this.app = app;
        var clock = app.Clock;
        animations = new(8, component => ((IAnimate)component).Animate(clock.Delta, clock.Frame));
        Routines = new(clock);
        Root = SceneObject.RootOf(this).Add(Current, Kept);
    }

    public SceneObject Root { get; }
    public SceneObject Current { get; } = new("Scene");
    public SceneObject Kept { get; } = new("Kept");
    public RoutineRunner Routines { get; }
    public List<Component> ChangedComponents { get; } = [];
    public int Frame => app.Clock.Frame;
    public double RealNow => app.Clock.RealNow;

    public T? Find<T>() where T : Component => (T?)Find(typeof(T));

    public Component? Find(Type type) => first_of_type.GetValueOrDefault(type);

    /// <summary>
    /// The first component of a type holds the entry, and a later one leaves it alone. The key is
    /// the runtime type, so looking up a base class does not find a derived component.
    /// </summary>
    public void Register(Component component) => first_of_type.TryAdd(component.GetType(), component);

    /// <summary>
    /// Removes the entry only if it holds this very component, so a second one of the type cannot
    /// evict the first.
    /// </summary>
    public void Unregister(Component component) => first_of_type.TryRemove(new(component.GetType(), component));

    public void Enlist(Component component)
    {
        if (!component.Started) to_start.Enqueue(component);
        if (component is IFixedUpdate) fixed_updates.Add(component);
        if (component is IUpdate) updates.Add(component);
        if (component is ILateUpdate) late_updates.Add(component);
        if (component is IAnimate) animations.Add(component);
    }

    public void FixedStep()
    {
        Run(fixed_updates);
        Routines.Resume(in_fixed_step: true);
    }

    public void Update()
    {
        Run(updates);
        Routines.Resume(in_fixed_step: false);
        Run(late_updates);
        Run(animations);
        LayOut();
    }

    public void RequestLayout(Box root) => to_lay_out.Enqueue(root);

    public void LayOut()
    {
        while (to_lay_out.TryDequeue(out var root)) root.LayOutAsRoot();
    }

    public void DestroyAll() => SceneObject.Destroy([.. Current.children, .. Kept.children]);

    /// <summary>
    /// Empties the start queue before each phase, so a component enlisted by an Update hook has
    /// started before the LateUpdate hooks run.
    /// </summary>
    void Run(HookList hooks)
    {
        while (to_start.TryDequeue(out var component)) component.Start();
        hooks.Run();
    }
}
