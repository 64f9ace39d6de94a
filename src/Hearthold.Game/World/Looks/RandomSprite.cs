namespace Hearthold.Game;

/// <summary>Picks a sprite when it is created, differently on every run.</summary>
public sealed class RandomSprite : Component
{
    public required SpriteRenderer sprite_renderer;
    public required IReadOnlyList<Sprite> sprite_list;

    protected override void OnCreate() => sprite_renderer.Sprite = Rng.Pick(sprite_list);
}
