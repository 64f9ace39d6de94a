namespace Hearthold.Game;

/// <summary>A desktop's social service, which has nobody to tell.</summary>
public sealed class NoSocialService : ISocialService
{
    public bool IsInitialized => true;

    public void Init(Action on_init, Action<bool> on_hide) => on_init();

    public void ActivateApp() { }
}
