namespace Hearthold.Engine;

/// <summary>A node of the scene's tree. It is inert until it hangs, directly or not, from a loaded scene.</summary>
public sealed partial class SceneObject(string name = "") : ISceneNode
{
    internal readonly List<SceneObject> children = [];
    internal readonly List<Component> components = [];
    Dictionary<string, SceneObject>? found_below;

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal Stage? Stage { get; private set; }

    SceneObject ISceneNode.Object => this;

    internal static SceneObject RootOf(Stage stage) => new("Root") { Stage = stage, ActiveInHierarchy = true };

    /// <summary>Adds children, which are drawn in this order, over their parent.</summary>
    public SceneObject Add(params IEnumerable<SceneObject> new_children)
    {
        // All are in place before any is created, so that a creation hook finds those listed after it.
        SceneObject[] added = [.. new_children];
        foreach (var child in added) child.Attach(this);
        Refresh(added);
        return this;
    }

    public SceneObject With(params ReadOnlySpan<Component> new_components)
    {
        foreach (var component in new_components)
        {
            component.AttachTo(this);
            components.Add(component);
            if (component is Renderer renderer) AddRenderer(renderer);
            Stage?.Register(component);
        }
        foreach (var component in new_components) component.Create();
        foreach (var component in new_components) component.Synchronise();
        return this;
    }

    /// <summary>Moves it, with its local position, to the end of a parent's children.</summary>
    public void SetParent(SceneObject parent) => parent.Add(this);

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>Every such component on it or below it, active or not, parents first.</summary>
    public IEnumerable<T> GetAll<T>() => SelfAndDescendants().SelectMany(each => each.components.OfType<T>());

    /// <summary>The first object of that name below it, active or not.</summary>
    public SceneObject? Find(string descendant_name)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendant_name ? child : child.Find(descendant_name)) is { } found) return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, for what asks every frame: it remembers what it found while that stays below it.</summary>
    internal SceneObject? FindRemembered(string descendant_name)
    {
        if (found_below?.GetValueOrDefault(descendant_name) is { IsDestroyed: false } known && known.Name == descendant_name
            && known.IsBelow(this))
        {
            return known;
        }
        var found = Find(descendant_name);
        if (found is not null) (found_below ??= [])[descendant_name] = found;
        return found;
    }

    bool IsBelow(SceneObject ancestor)
    {
        for (var at = Parent; at is not null; at = at.Parent)
        {
            if (at == ancestor) return true;
        }
        return false;
    }

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public override string ToString() => Name;

    void Attach(SceneObject parent)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        Detach();
        Parent = parent;
        parent.children.Add(this);
        Touch();
        if (Stage is null && parent.Stage is { } stage) Enter(stage);
        Box?.Invalidate();
    }

    void Detach()
    {
        if (Box is not null) Parent?.Box?.Invalidate();
        Parent?.Touch();
        Parent?.children.Remove(this);
        Parent = null;
    }

    void Enter(Stage stage)
    {
        Stage = stage;
        foreach (var component in components) stage.Register(component);
        foreach (var child in children) child.Enter(stage);
    }
}
