namespace Hearthold.Game;

/// <summary>Facts about the app and its device. The static ones may be asked on any thread.</summary>
public sealed class ApplicationDataProvider : Component
{
    /// <summary>Dynamic leaves the choice to the device.</summary>
    public Platform platform;

    public static ApplicationDataProvider GetObject() => Scene.Get<ApplicationDataProvider>();

    public static string GetPersistentDataPath() => App.Current.Info.DataFolder;

    public static string GetVersion() => App.Current.Info.Version;

    public static bool IsMainThread() => MainThread.IsCurrent;

    public Platform GetPlatform()
    {
        if (platform != Platform.Dynamic) return platform;
        return App.Current.Info.DeviceType == DeviceType.Desktop ? Platform.PC : Platform.Mobile;
    }

    protected override void OnCreate() => this.KeepAsOnlyCopy();
}
