namespace Hearthold.Game;

/// <summary>Picks a colour when it is created, differently on every run.</summary>
public sealed class RandomColor : Component
{
    public required Renderer sprite_renderer;
    public required IReadOnlyList<Color> color_list;

    protected override void OnCreate() => sprite_renderer.Color = Rng.Pick(color_list);
}
