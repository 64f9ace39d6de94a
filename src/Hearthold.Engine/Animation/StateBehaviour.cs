namespace Hearthold.Engine;

/// <summary>Code attached to an animator state. It is shared by every animator of the graph, so it keeps no state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, int layer) { }

    /// <summary><paramref name="normalised_time"/> reaches 1 when the clip has played once.</summary>
    public virtual void OnUpdate(Animator animator, int layer, float normalised_time) { }
}
