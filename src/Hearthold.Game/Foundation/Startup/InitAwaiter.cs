namespace Hearthold.Game;

/// <summary>A scene's gate: it opens, once, when every service it lists is ready.</summary>
public sealed class InitAwaiter : Component, IUpdate
{
    public required List<AsyncInitialized> objects;
    public readonly Signal all_initialized_event = new();

    bool all_initialized;

    /// <summary>A gate over every service on or below these objects.</summary>
    public static InitAwaiter Over(IEnumerable<SceneObject> services) =>
        new() { objects = [.. services.SelectMany(service => service.GetAll<AsyncInitialized>())] };

    public bool AllInitialized() => all_initialized;

    public void Update()
    {
        if (all_initialized) return;
        for (int i = 0; i < objects.Count; i++)
        {
            // A second copy of a persistent service has destroyed itself; the first one stands in for it.
            if (objects[i].IsDestroyed && Scene.Find(objects[i].GetType()) is AsyncInitialized live) objects[i] = live;
        }

        all_initialized = objects.TrueForAll(service => !service.IsDestroyed && service.Initialized());
        if (all_initialized) all_initialized_event.Invoke();
        else objects.ForEach(service => Log.Info($"{service.Object.Name} {service.Initialized()}"));
    }
}
