namespace Hearthold.Game;

/// <summary>Tells the social service that the app is in use, and stops the game's clock while the service covers it.</summary>
public sealed class FacebookController : Component
{
    readonly ISocialService service = GameSettings.Current.SocialService;

    protected override void OnCreate()
    {
        if (OperatingSystem.IsIOS() || !this.KeepAsOnlyCopy()) return;
        try
        {
            if (service.IsInitialized) service.ActivateApp();
            else service.Init(InitCallback, on_hide: is_game_shown => Time.Scale = is_game_shown ? 1 : 0);
        }
        catch (Exception error)
        {
            Console.WriteLine(error);
        }
    }

    void InitCallback()
    {
        if (service.IsInitialized) service.ActivateApp();
        else Log.Error("Failed to Initialize the Facebook SDK");
    }
}
