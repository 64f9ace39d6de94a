namespace Hearthold.Game;

public static class PersistentService
{
    /// <summary>
    /// For the creation hook of a service that lives for the whole run. The first copy is kept across scene loads;
    /// a later one destroys its own object and is told false.
    /// </summary>
    public static bool KeepAsOnlyCopy(this Component service)
    {
        bool is_first = Scene.Find(service.GetType()) == service;
        if (is_first) service.Object.KeepAcrossScenes();
        else service.Object.Destroy();
        return is_first;
    }
}
