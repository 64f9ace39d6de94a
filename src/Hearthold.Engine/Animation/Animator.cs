namespace Hearthold.Engine;

/// <summary>
/// Walks an <see cref="AnimatorGraph"/>. Triggers act at once, and one that leads nowhere is dropped. A disabled animator
/// leaves its object at rest; deactivating the object returns every layer to its first state.
/// </summary>
public sealed class Animator : Component, IAnimate
{
    const float blend_seconds = 0.1f;

    readonly Dictionary<string, float> parameters = [];
    Playhead[] playheads = [];

    public Animator(AnimatorGraph graph) => Graph = graph;

    public AnimatorGraph Graph
    {
        get;
        set
        {
            field = value;
            if (playheads.Length != value.layers.Count) playheads = new Playhead[value.layers.Count];
            Rewind();
        }
    }

    public string StateName(int layer = 0) => playheads[layer].State.Clip.Name;

    public void SetTrigger(string trigger)
    {
        for (int layer = 0; layer < playheads.Length; layer++)
        {
            foreach (var transition in Graph.layers[layer].Triggers)
            {
                if (transition.Parameter != trigger || !LeavesCurrentState(transition, layer)) continue;
                Play(transition.To, layer);
                break;
            }
        }
    }

    public void SetFlag(string flag, bool value) => parameters[flag] = value ? 1 : 0;

    public bool GetFlag(string flag) => GetNumber(flag) != 0;

    public void SetNumber(string name, float value) => parameters[name] = value;

    public float GetNumber(string name) => parameters.GetValueOrDefault(name);

    public void Play(string state, int layer = 0) => Enter(state, layer, blend: false);

    protected override void OnDisable()
    {
        if (!Object.ActiveInHierarchy) Rewind();
    }

    void IAnimate.Animate(float delta, int frame)
    {
        for (int layer = 0; layer < playheads.Length; layer++)
        {
            FollowTransitions(layer);
            ref var head = ref playheads[layer];
            var state = head.State;
            float before = head.Time;
            head.Time += delta / state.Clip.Seconds;
            head.Blend = Math.Min(1, head.Blend + delta / blend_seconds);
            if (head.Blend < 1) Apply(head.Previous, head.PreviousTime, 1 - head.Blend, frame);
            Apply(state, head.Time, head.Blend, frame);
            state.Clip.FireCues(Object, before, head.Time);
            state.Behaviour?.OnUpdate(this, layer, head.Time);
        }
    }

    void Apply(AnimatorGraph.GraphState state, float time, float weight, int frame) =>
        state.Clip.Apply(Object, state.Offset is null ? time : time + GetNumber(state.Offset), weight, frame);

    void FollowTransitions(int layer)
    {
        if (playheads[layer] is { Time: >= 1, State.Then: { } next }) Enter(next, layer, blend: true);
        foreach (var transition in Graph.layers[layer].Conditions)
        {
            if (GetNumber(transition.Parameter) != transition.Value || transition.To == StateName(layer)) continue;
            if (!LeavesCurrentState(transition, layer)) continue;
            Enter(transition.To, layer, blend: true);
            return;
        }
    }

    bool LeavesCurrentState(AnimatorGraph.Transition transition, int layer) => transition.From is null || transition.From == StateName(layer);

    void Enter(string name, int layer, bool blend)
    {
        var state = Graph.layers[layer][name];
        ref var head = ref playheads[layer];
        head = new() { State = state, Previous = head.State, PreviousTime = head.Time, Blend = blend ? 0 : 1 };
        state.Behaviour?.OnEnter(this, layer);
    }

    void Rewind()
    {
        for (int layer = 0; layer < playheads.Length; layer++) playheads[layer] = new() { State = Graph.layers[layer].States[0], Blend = 1 };
    }

    record struct Playhead(AnimatorGraph.GraphState State, float Time, AnimatorGraph.GraphState Previous, float PreviousTime, float Blend);
}
