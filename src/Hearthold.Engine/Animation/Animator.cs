/*
 * Keeps one playhead per layer of the graph and moves each on every Animate call: transitions
 * first, then time and blend, then the pose, cues and behaviour. SetTrigger, Play and CrossFade
 * change a playhead at once, whereas flags and numbers are only stored and take effect when the
 * next Animate checks the conditions. State changes go through Enter, and resets through Rewind.
 */
namespace Hearthold.Engine;

/// <summary>
/// Walks an <see cref="AnimatorGraph"/>. Triggers act at once, and one that leads nowhere is dropped. A disabled animator
/// leaves its object at rest; deactivating the object returns every layer to its first state.
/// </summary>
public sealed class Animator : Component, IAnimate
{
    const float usual_blend_seconds = 0.1f;

    /// <summary>
    /// Flags and numbers share these names, a flag being stored as 1 or 0. A name never set reads
    /// as 0, so a condition on false holds from the start. Rewinding leaves the values in place.
    /// </summary>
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
            // Each layer takes the first transition that fits, so the order in which the graph
            // lists them matters.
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

    public void Play(string state, int layer = 0) => Enter(state, layer, blend_seconds: 0);

    public void CrossFade(string state, float seconds, int layer = 0) => Enter(state, layer, seconds);

    protected override void OnDisable()
    {
        // Disabling the component alone keeps the playheads where they are.
        if (!Object.ActiveInHierarchy) Rewind();
    }

    void IAnimate.Animate(float delta, int frame)
    {
        for (int layer = 0; layer < playheads.Length; layer++)
        {
            FollowTransitions(layer);
            ref var head = ref playheads[layer];
            var state = head.State;
            float before = state.Clip.Fold(head.Time);
            // Time counts in clip lengths: 0.5 seconds of a 2-second clip adds 0.25. The sum is
            // stored unfolded so that the next FollowTransitions can see it reach 1.
            head.Time = before + delta / state.Clip.Seconds;
            // With a fade of 0.1 seconds and a delta of 0.025, the new state weighs 0.25 and the
            // previous one 0.75 on the first frame. The previous state stays frozen at the time it
            // was left.
            if (head.Blend < 1) head.Blend = Math.Min(1, head.Blend + delta / head.BlendSeconds);
            if (head.Blend < 1) Apply(head.Previous, head.PreviousTime, 1 - head.Blend, frame);
            Apply(state, head.Time, head.Blend, frame);
            state.Clip.FireCues(Object, before, head.Time);
            state.Behaviour?.OnUpdate(this, layer, head.Time);
        }
    }

    /// <summary>
    /// The offset shifts only the sampled pose; cues and the end of the clip go by the unshifted
    /// time.
    /// </summary>
    void Apply(AnimatorGraph.GraphState state, float time, float weight, int frame) =>
        state.Clip.Apply(Object, state.Offset is null ? time : time + GetNumber(state.Offset), weight, frame);

    void FollowTransitions(int layer)
    {
        // The conditions below are checked against the state this enters, so one of them may
        // replace it in the same frame.
        if (playheads[layer] is { Time: >= 1, State.Then: { } next }) Enter(next, layer, usual_blend_seconds);
        foreach (var transition in Graph.layers[layer].Conditions)
        {
            // Skipping the current state keeps a flag that stays set from restarting its clip each
            // frame.
            if (GetNumber(transition.Parameter) != transition.Value || transition.To == StateName(layer)) continue;
            if (!LeavesCurrentState(transition, layer)) continue;
            Enter(transition.To, layer, usual_blend_seconds);
            return;
        }
    }

    bool LeavesCurrentState(AnimatorGraph.Transition transition, int layer) =>
        transition.From is null || transition.From == StateName(layer);

    void Enter(string name, int layer, float blend_seconds)
    {
        // An unknown name throws here, before the playhead changes.
        var state = Graph.layers[layer][name];
        ref var head = ref playheads[layer];
        // Only one previous state is kept, so entering during a fade drops the older one. Blend
        // starts at 1, which makes the switch immediate unless a fade is set next.
        head = new(state) { Previous = head.State, PreviousTime = head.Time };
        if (blend_seconds > 0) (head.Blend, head.BlendSeconds) = (0, blend_seconds);
        // Called last, so the behaviour already finds the new state in place.
        state.Behaviour?.OnEnter(this, layer);
    }

    void Rewind()
    {
        // Needs at least one state in each layer, and does not call OnEnter.
        for (int layer = 0; layer < playheads.Length; layer++) playheads[layer] = new(Graph.layers[layer].States[0]);
    }

    struct Playhead(AnimatorGraph.GraphState state)
    {
        public AnimatorGraph.GraphState State = state, Previous = state;
        public float Time, PreviousTime, Blend = 1, BlendSeconds;
    }
}
