/*
 * Holds the scene builders by name and swaps scenes at the start of a frame. Load only records a
 * request; SwitchScene carries it out once activation is allowed, and until then the request stays
 * pending.
 */
namespace Hearthold.Engine;

sealed partial class Stage
{
    SceneLoad? pending;

    public Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; } = [];
    public Signal Unloading { get; } = new();
    public Signal<string> Loaded { get; } = new();
    public string SceneName { get; private set; } = "";
    public bool IsUnloading { get; private set; }

    public SceneLoad Load(string name, bool allow_activation)
    {
        if (!Scenes.ContainsKey(name)) throw new ArgumentException($"There is no scene named {name}.", nameof(name));
        return pending = new(name) { AllowActivation = allow_activation };
    }

    public void SwitchScene()
    {
        if (pending is not { AllowActivation: true } load) return;
        IsUnloading = true;
        Unloading.Invoke();
        // Only the current scene's children go; those under Kept live on.
        SceneObject.Destroy([.. Current.children]);
        IsUnloading = false;
        // Cleared only now, since the dying scene may have asked for this very reload once more.
        pending = null;
        SceneName = load.Name;
        // If the builder throws, the error is logged and Loaded is still raised.
        try { Current.Add(Scenes[load.Name]()); }
        catch (Exception exception) { Log.Exception(exception); }
        Loaded.Invoke(load.Name);
    }
}
