namespace Hearthold.Game;

/// <summary>Shows another object for as long as its own is shown.</summary>
public sealed class ShownTogether : Component
{
    public required SceneObject companion;

    protected override void OnEnable() => companion.SetActive(true);

    protected override void OnDisable() => companion.SetActive(false);
}
