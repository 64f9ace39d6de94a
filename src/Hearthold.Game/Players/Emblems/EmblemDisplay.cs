namespace Hearthold.Game;

/// <summary>The badge beside a name.</summary>
public sealed class EmblemDisplay : Component
{
    public required Image emblem_renderer;

    /// <summary><see cref="EmblemType.None"/> hides the badge.</summary>
    public void SetEmblem(EmblemType type) => Show(type, visible: type != EmblemType.None);

    /// <summary>Shows the picture of wearing no emblem.</summary>
    public void DisplayEmpty() => Show(EmblemType.None, visible: true);

    void Show(EmblemType type, bool visible)
    {
        emblem_renderer.Sprite = EmblemConfig.Of(type).sprite;
        emblem_renderer.Object.SetActive(visible);
    }
}
