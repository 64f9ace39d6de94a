namespace Hearthold.Game;

/// <summary>Plays one of several clips whenever it is enabled.</summary>
public sealed class RandomAnimationOnAwake : Component
{
    public required ClipPlayer anim;
    public required IReadOnlyList<string> anim_list;

    protected override void OnEnable() => anim.Play(Rng.Pick(anim_list));
}
