namespace Hearthold.Engine;

/// <summary>A recipe for objects. Every copy is built afresh, so copies share nothing.</summary>
public sealed class Template<T>(Func<T> build) where T : class, ISceneNode
{
    public T Instantiate(SceneObject parent, bool active = true, Vector2 local_position = default)
    {
        var copy = build();
        copy.Object.LocalPosition = local_position;
        copy.Object.SetActive(active);
        parent.Add(copy.Object);
        return copy;
    }
}
