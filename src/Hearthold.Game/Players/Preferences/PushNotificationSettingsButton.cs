namespace Hearthold.Game;

/// <summary>The switch for push messages about finished buildings. It stays put until its service has the link.</summary>
public sealed class PushNotificationSettingsButton : UIToggleButton
{
    const string key = PushNotificationsSettingsDataProvider.OnBuildingDone;

    static PushNotificationsSettingsDataProvider Settings => PushNotificationsSettingsDataProvider.GetObject();

    protected override void OnEnable()
    {
        base.OnEnable();
        SetOn(Settings.GetNotificationSettings(key));
    }

    protected override void OnClick()
    {
        if (!Settings.Initialized()) return;
        base.OnClick();
        Settings.SetNotificationSettings(key, IsToggled());
    }
}
