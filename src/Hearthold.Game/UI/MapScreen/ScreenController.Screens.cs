/*
 * Gives the play session one place from which to drive its screens; most methods pass the call
 * straight to the screen concerned. Choosing a server takes longer: ActivateServerSelection opens
 * the screen and starts a routine, which later puts the choice in chosen_server. A caller can poll
 * HasChosenServer until then, and read the result with GetChosenServer.
 */
using System.Collections;

namespace Hearthold.Game;

// The screens that the play session shows through this one.
public sealed partial class ScreenController
{
    // Long enough for the button's press to be seen.
    const float server_choice_seconds = 0.2f;

    public required LevelUpScreenController levelup_screen_controller;
    public required ConnectionScreenController connection_screen_controller;
    public required ServerScreen server_screen;
    public required IntroFlowController intro_flow_controller;
    public required BanPlayerScreen ban_player_screen;

    /// <summary>
    /// Stays null until WaitForServerSelection has finished its closing delay, not merely until the
    /// player has tapped.
    /// </summary>
    ServerData? chosen_server;

    public void ShowConnectionScreen() => connection_screen_controller.DisplayBackground();

    public void CloseConnectionScreen() => connection_screen_controller.DisableScreens();

    public void UpdateConnectionScreenStatus(string status, bool show_activity, bool activate_button) =>
        connection_screen_controller.SetConnectScreen(status, show_activity, activate_button);

    public void UpdateConnectionScreenAdvice(string advice) => connection_screen_controller.SetConnectAdvice(advice);

    public void UpdateQueueScreenStatus(string status, bool show_activity) =>
        connection_screen_controller.SetQueueScreen(status, show_activity);

    public CustomButton GetConnectScreenButton() => connection_screen_controller.GetButton();

    public void ActivateServerSelection()
    {
        // The choice doesn't close the screen again; that is left to the caller, through
        // CloseServerScreen.
        server_screen.Object.SetActive(true);
        StartRoutine(WaitForServerSelection());
    }

    public void CloseServerScreen() => server_screen.Object.SetActive(false);

    public bool HasChosenServer() => chosen_server is not null;

    public ServerData? GetChosenServer() => chosen_server;

    public void ShowIntroFlowScreen() => intro_flow_controller.Object.SetActive(true);

    /// <summary>
    /// Reads the object's own switch, the one that ShowIntroFlowScreen turns on, so no separate
    /// flag has to be kept in step.
    /// </summary>
    public bool IsIntroFlowScreenActive() => intro_flow_controller.Object.ActiveSelf;

    public void ActivateLevelUpScreenForLevel(int player_level)
    {
        levelup_screen_controller.Object.SetActive(true);
        levelup_screen_controller.ShowForLevel(player_level);
    }

    public void SetServerId(string server_id) => hud.map_marker_screen.SetServerId(server_id);

    public void OnHoldClickAvatar(string player_id) => ban_player_screen.OpenBanMenu(player_id);

    IEnumerator WaitForServerSelection()
    {
        yield return Wait.Until(server_screen.PlayerChoseServer);
        // Taken before the delay, so whatever happens on the screen during those 0.2 seconds can't
        // alter the choice.
        var server = server_screen.GetChosenServer();
        yield return Wait.Seconds(server_choice_seconds);
        chosen_server = server;
    }
}
