namespace Hearthold.Game;

/// <summary>What the server is told for this connection only. Nothing of it is stored or read back.</summary>
public sealed class UserRemoteSettingsDataProvider : AsyncInitializedWithAuthentication
{
    bool in_incognito;

    public static UserRemoteSettingsDataProvider GetObject() => Scene.Get<UserRemoteSettingsDataProvider>();

    public bool GetIncognitoMode() => in_incognito;

    public void SetIncognitoMode(bool enabled)
    {
        Connection.SetIncognitoMode(enabled);
        in_incognito = enabled;
    }
}
