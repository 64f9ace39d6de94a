namespace Hearthold.Engine;

public sealed partial class SceneObject
{
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return;
        ActiveSelf = active;
        Touch();
        Box?.Invalidate();
        Refresh([this]);
    }

    /// <summary>Disables and destroys it and all below it, now.</summary>
    public void Destroy() => Destroy([this]);

    /// <summary>Lifts it out of its scene, so that it outlives scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(Stage!.Kept);

    /// <summary>All are disabled before any is destroyed, so that a disable hook still finds its neighbours.</summary>
    internal static void Destroy(SceneObject[] roots)
    {
        foreach (var root in roots) root.ActiveSelf = false;
        Refresh(roots);
        var doomed = roots.SelectMany(root => root.SelfAndDescendants()).Where(each => !each.IsDestroyed).ToList();
        foreach (var each in doomed) each.IsDestroyed = true;
        var components = doomed.SelectMany(each => each.components).ToList();
        foreach (var component in components) component.Destroy();
        foreach (var component in components) component.Object.Stage?.Unregister(component);
        foreach (var root in roots) root.Detach();
    }

    static void Refresh(ReadOnlySpan<SceneObject> roots)
    {
        if (roots is not [{ Stage: { } stage }, ..]) return;

        // Hooks may activate other objects in turn; each such call works on its own stretch of the shared list.
        var changed = stage.ChangedComponents;
        int start = changed.Count;
        foreach (var root in roots) root.CollectChanges(changed);
        int end = changed.Count;
        for (int i = start; i < end; i++) changed[i].Create();
        for (int i = start; i < end; i++) changed[i].Synchronise();
        changed.RemoveRange(start, end - start);
    }

    void CollectChanges(List<Component> changed)
    {
        bool active = ActiveSelf && Parent is { ActiveInHierarchy: true };
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        if (active) Box?.Invalidate();
        foreach (var component in components)
        {
            if (!active) component.StopAllRoutines();
            changed.Add(component);
        }
        foreach (var child in children) child.CollectChanges(changed);
    }
}
