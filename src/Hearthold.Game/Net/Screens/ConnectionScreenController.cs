namespace Hearthold.Game;

/// <summary>Covers the game while it connects, queues or loads. The caller decides every text.</summary>
public sealed class ConnectionScreenController : Component
{
    public required SceneObject connect_background;
    public required ConnectScreen connect_screen, queue_screen;

    ConnectScreen? current_screen;

    public void SetConnectScreen(string text, bool show_activity, bool activate_button) =>
        MakeCurrent(connect_screen, queue_screen).SetStatusText(text, show_activity, activate_button);

    /// <summary>Beside the connect panel's status, and kept when the status changes.</summary>
    public void SetConnectAdvice(string text) => connect_screen.SetAdvice(text);

    public void SetQueueScreen(string text, bool show_activity) =>
        MakeCurrent(queue_screen, connect_screen).SetStatusText(text, show_activity, activate_button: true);

    public void DisplayBackground() => connect_background.SetActive(true);

    public void DisableScreens()
    {
        connect_background.SetActive(false);
        connect_screen.Object.SetActive(false);
        queue_screen.Object.SetActive(false);
    }

    /// <summary>The button of the panel that was shown last.</summary>
    public CustomButton GetButton() => (current_screen ?? connect_screen).GetButton();

    ConnectScreen MakeCurrent(ConnectScreen shown, ConnectScreen hidden)
    {
        shown.Object.SetActive(true);
        hidden.Object.SetActive(false);
        return current_screen = shown;
    }
}
