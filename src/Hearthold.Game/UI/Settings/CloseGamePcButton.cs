/*
 * Quits the app on a click, and deactivates its own object when enabled on any platform but a PC.
 */
namespace Hearthold.Game;

/// <summary>Quits. Only a PC shows it.</summary>
public sealed class CloseGamePcButton : CustomButton
{
    protected override void OnEnable()
    {
        base.OnEnable();
        if (ApplicationDataProvider.GetObject().GetPlatform() != Platform.PC) Object.SetActive(false);
    }

    protected override void OnClick() => App.Current.Quit();
}
