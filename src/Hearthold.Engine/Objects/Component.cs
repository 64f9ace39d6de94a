using System.Collections;

namespace Hearthold.Engine;

/// <summary>
/// A behaviour on a scene object. When a tree of objects becomes active, all its components are created, parents first,
/// and then all are enabled; each starts before its first frame hook (<see cref="IUpdate"/> and its kin).
/// A hook that throws is logged, and the frame goes on.
/// </summary>
public abstract class Component : ISceneNode
{
    SceneObject? owner;
    List<IDisposable>? while_enabled, while_alive;
    bool enabled = true, created;

    /// <summary>The object it is on. A component that was given none gets one of its own, named after its class.</summary>
    public SceneObject Object => owner ?? new SceneObject(GetType().Name).With(this);

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Synchronise();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool Started { get; private set; }
    internal int RoutineEpoch { get; private set; }
    internal int HookLists { get; set; }

    public static implicit operator SceneObject(Component component) => component.Object;

    /// <summary>Runs the routine up to its first wait now. It ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        var stage = Object.Stage ?? App.Current.Stage;
        if (Object.ActiveInHierarchy) return stage.Routines.Start(routine, this);
        Log.Error($"{GetType().Name} cannot start a routine while its object is inactive");
        return stage.Routines.Start(Array.Empty<object>().GetEnumerator(), this);
    }

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Ends a subscription when this component is next disabled.</summary>
    public void WhileEnabled(IDisposable subscription) => Hold(subscription, ref while_enabled);

    /// <summary>Ends a subscription when this component is destroyed.</summary>
    public void WhileAlive(IDisposable subscription) => Hold(subscription, ref while_alive);

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after everything that became active with it has been created and enabled.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>For property setters, which may run before the component is on any object.</summary>
    private protected Box? LayoutIfAttached() => owner?.Box;

    /// <summary>Its object, if it is on one yet.</summary>
    private protected SceneObject? Owner => owner;

    internal void AttachTo(SceneObject scene_object)
    {
        if (owner is not null) throw new InvalidOperationException($"{GetType().Name} is already on {owner.Name}.");
        owner = scene_object;
    }

    internal void Create()
    {
        if (created || owner is not { ActiveInHierarchy: true }) return;
        created = true;
        Call(static component => component.OnCreate());
    }

    internal void Synchronise()
    {
        bool should_run = created && enabled && owner!.ActiveInHierarchy;
        if (should_run == IsActiveAndEnabled) return;
        IsActiveAndEnabled = should_run;
        if (this is Renderer) owner!.Touch();
        if (should_run)
        {
            owner!.Stage!.Enlist(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            End(while_enabled);
            Call(static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (Started || !IsActiveAndEnabled) return;
        Started = true;
        Call(static component => component.OnStart());
    }

    internal void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        if (created) Call(static component => component.OnDestroy());
        End(while_enabled);
        End(while_alive);
    }

    internal void Call(Action<Component> hook)
    {
        try { hook(this); }
        catch (Exception exception) { Log.Exception(exception); }
    }

    // Work that was under way when its scene went may still subscribe, and nothing would be left to end that.
    void Hold(IDisposable subscription, ref List<IDisposable>? subscriptions)
    {
        if (IsDestroyed) subscription.Dispose();
        else (subscriptions ??= []).Add(subscription);
    }

    static void End(List<IDisposable>? subscriptions)
    {
        while (subscriptions is [.., var last])
        {
            subscriptions.RemoveAt(subscriptions.Count - 1);
            try { last.Dispose(); }
            catch (Exception exception) { Log.Exception(exception); }
        }
    }
}
