namespace Hearthold.Game;

/// <summary>Leaves an animator state once it has played.</summary>
public sealed class ExitOnEnd : StateBehaviour
{
    public const string ExitState = "Exit";

    public override void OnUpdate(Animator animator, int layer, float normalised_time)
    {
        if (normalised_time >= 1) animator.Play(ExitState, layer);
    }
}
