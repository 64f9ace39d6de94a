namespace Hearthold.Engine;

/// <summary>
/// States, named after their clips, and the ways between them. Each layer starts in its first state, and layers add up:
/// <code>new AnimatorGraph().State(idle).State(spawn, then: "Idle").OnTrigger("Spawn")
///     .State(walk).While("Move", "Idle", "Walk")</code>
/// </summary>
public sealed class AnimatorGraph
{
    internal readonly List<GraphLayer> layers = [new()];

    /// <param name="then">The state that follows when the clip has played.</param>
    /// <param name="offset">The number that shifts the clip's cycle, so that neighbours do not move as one.</param>
    public AnimatorGraph State(Clip clip, string? then = null, string? offset = null, StateBehaviour? behaviour = null)
    {
        layers[^1].States.Add(new(clip, then, offset, behaviour));
        return this;
    }

    /// <summary>A state in which nothing moves.</summary>
    public AnimatorGraph State(string name) => State(new Clip(name, 1));

    /// <summary>The trigger starts a state (by default the one of its own name) from its beginning.</summary>
    public AnimatorGraph OnTrigger(string trigger, string? to = null, string? from = null)
    {
        layers[^1].Triggers.Add(new(trigger, 1, from, to ?? trigger));
        return this;
    }

    /// <summary>Blends to a state when the flag has this value; from any other state unless one is named.</summary>
    public AnimatorGraph OnFlag(string flag, bool value, string to, string? from = null) =>
        OnNumber(flag, value ? 1 : 0, to, from);

    /// <summary>The same for a number that chooses among several states.</summary>
    public AnimatorGraph OnNumber(string name, int value, string to, string? from = null)
    {
        layers[^1].Conditions.Add(new(name, value, from, to));
        return this;
    }

    /// <summary>Blends from one state to another while the flag is set, and back.</summary>
    public AnimatorGraph While(string flag, string from, string to) => OnFlag(flag, true, to, from).OnFlag(flag, false, from, to);

    /// <summary>Begins the next layer.</summary>
    public AnimatorGraph Layer()
    {
        layers.Add(new());
        return this;
    }

    internal sealed record GraphState(Clip Clip, string? Then, string? Offset, StateBehaviour? Behaviour);

    internal readonly record struct Transition(string Parameter, int Value, string? From, string To);

    internal sealed class GraphLayer
    {
        public List<GraphState> States { get; } = [];
        public List<Transition> Triggers { get; } = [];
        public List<Transition> Conditions { get; } = [];

        public GraphState this[string name]
        {
            get
            {
                foreach (var state in States)
                {
                    if (state.Clip.Name == name) return state;
                }
                throw new ArgumentException($"No state is named {name}.");
            }
        }
    }
}
