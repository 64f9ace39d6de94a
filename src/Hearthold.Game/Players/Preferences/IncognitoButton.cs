namespace Hearthold.Game;

/// <summary>The switch that hides the player from the others. It stays put until the player is logged in.</summary>
public sealed class IncognitoButton : UIToggleButton
{
    public Label? toggle_text;

    static UserRemoteSettingsDataProvider Settings => UserRemoteSettingsDataProvider.GetObject();

    public static string TextFor(bool on) => $"INCOGNITO: {(on ? "ON" : "OFF")}";

    public override void SetOn(bool on)
    {
        if (!Settings.Initialized()) return;
        base.SetOn(on);
        Settings.SetIncognitoMode(on);
        toggle_text?.Text = TextFor(on);
    }
}
