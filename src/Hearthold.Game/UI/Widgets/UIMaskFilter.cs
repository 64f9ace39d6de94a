namespace Hearthold.Game;

/// <summary>Cuts a hole in its object, as in a dimmed screen with a spotlight.</summary>
public sealed class UIMaskFilter : Component
{
    /// <summary>The hole is this object's rectangle, wherever it goes.</summary>
    public required SceneObject hole;
    public float radius;

    protected override void OnEnable() => Object.Mask = new(hole, radius, Inverted: true);

    protected override void OnDisable() => Object.Mask = null;
}
