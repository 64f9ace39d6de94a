namespace Hearthold.Game;

/// <summary>Draws the animator's <see cref="RandomIndex"/> anew whenever its state is entered.</summary>
public sealed class AnimationRandomizer(int number_of_animations) : StateBehaviour
{
    public const string RandomIndex = "RandomIndex";

    public override void OnEnter(Animator animator, int layer) =>
        animator.SetNumber(RandomIndex, Rng.Range(0, number_of_animations));
}
