/*
 * Keeps a yes or no for each kind of push message, loaded at start-up and saved on each change.
 * PushNotificationSettingsButton reads and sets it, and SetNotificationSettings updates the
 * dictionary before it saves and sends, since both read from there. A key that was never set
 * counts as yes.
 */
namespace Hearthold.Game;

/// <summary>
/// Which push messages the player wants. The choice is stored here, and the server hears of it when it changes.
/// </summary>
public sealed class PushNotificationsSettingsDataProvider : AsyncInitializedWithConnection
{
    public const string OnBuildingDone = "on_building_done";

    readonly DataSerializer<Dictionary<string, bool>> data_serializer = GetDataSerializer();
    Dictionary<string, bool> settings = [];

    public static PushNotificationsSettingsDataProvider GetObject() => Scene.Get<PushNotificationsSettingsDataProvider>();

    public static DataSerializer<Dictionary<string, bool>> GetDataSerializer() => new("push_notification_settings", version: 1);

    public bool GetNotificationSettings(string key) => settings.GetValueOrDefault(key, true);

    public void SetNotificationSettings(string key, bool value)
    {
        // Setting a missing key to true therefore neither saves nor sends anything, while setting
        // it to false does both.
        if (value == GetNotificationSettings(key)) return;
        settings[key] = value;
        data_serializer.SaveAsTask(settings);
        SetSettingsOnServer();
    }

    /// <summary>
    /// Sends the one choice for finished buildings, whichever key was changed.
    /// </summary>
    public void SetSettingsOnServer() => Connection.SendSetPushNotificationsSettings(GetNotificationSettings(OnBuildingDone));

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject()];

    protected override Task AsyncInitializeWithConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller)
    {
        // On a first run nothing is stored, and the empty dictionary is saved.
        if (data_serializer.Load() is { } stored) settings = stored;
        else data_serializer.Save(settings);
        return Task.CompletedTask;
    }
}
