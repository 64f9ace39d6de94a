namespace Hearthold.Engine;

/// <summary>The running app's scenes, and look-ups among its live objects.</summary>
public static class Scene
{
    public static string Name => Stage.SceneName;

    /// <summary>The parent of the current scene's objects.</summary>
    public static SceneObject Root => Stage.Current;

    /// <summary>Raised before the current scene's objects are destroyed for a load.</summary>
    public static Signal Unloading => Stage.Unloading;

    /// <summary>Raised when a new scene's objects have been created and enabled, before any starts.</summary>
    public static Signal<string> Loaded => Stage.Loaded;

    /// <summary>True while the scene is being taken down for a load, and once the app has been asked to quit.</summary>
    public static bool IsEnding => Stage.IsUnloading || App.Current.QuitRequested;

    static Stage Stage => App.Current.Stage;

    public static void Define(string name, Func<IEnumerable<SceneObject>> build) => Stage.Scenes[name] = build;

    /// <summary>Of several requests within a frame, the last counts.</summary>
    public static SceneLoad Load(string name, bool allow_activation = true) => Stage.Load(name, allow_activation);

    public static SceneObject? Find(string name) => Stage.Root.Find(name);

    /// <summary>The component, active or not, of a class that has only one. Cheap, and safe on any thread.</summary>
    public static T? Find<T>() where T : Component => Stage.Find<T>();

    /// <inheritdoc cref="Find{T}"/>
    public static Component? Find(Type type) => Stage.Find(type);

    /// <summary>As <see cref="Find{T}"/>, for a component that must be there.</summary>
    public static T Get<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Every such component, kept objects included. Walks the whole tree.</summary>
    public static IEnumerable<T> All<T>() => Stage.Root.GetAll<T>();
}
