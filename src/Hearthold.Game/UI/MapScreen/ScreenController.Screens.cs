using System.Collections;

namespace Hearthold.Game;

// The screens that the play session shows through this one.
public sealed partial class ScreenController
{
    // Long enough for the button's press to be seen.
    const float server_choice_seconds = 0.2f;

    public required LevelUpScreenController levelup_screen_controller;

    ServerData? chosen_server;

    // WIRE(front): forward these five to ConnectionScreenController
    public void ShowConnectionScreen() { }

    public void CloseConnectionScreen() { }

    public void UpdateConnectionScreenStatus(string status, bool show_activity, bool activate_button) { }

    public void UpdateQueueScreenStatus(string status, bool show_activity) { }

    public CustomButton GetConnectScreenButton() => new();

    // WIRE(front): show the ServerScreen here, and hide it in CloseServerScreen
    public void ActivateServerSelection() => StartRoutine(WaitForServerSelection());

    public void CloseServerScreen() { }

    public bool HasChosenServer() => chosen_server is not null;

    public ServerData? GetChosenServer() => chosen_server;

    // WIRE(front): activate the IntroFlowController's object in place of this, and report it in IsIntroFlowScreenActive
    public void ShowIntroFlowScreen()
    {
        PlayerDataProvider.GetObject().SetPlayerName("Builder");
        PlayerDataProvider.GetObject().SetAvatarData(0, 0);
    }

    public bool IsIntroFlowScreenActive() => false;

    public void ActivateLevelUpScreenForLevel(int player_level)
    {
        levelup_screen_controller.Object.SetActive(true);
        levelup_screen_controller.ShowForLevel(player_level);
    }

    public void SetServerId(string server_id)
    {
        // WIRE(social): MapMarkerScreen.server_id = server_id
    }

    public void OnHoldClickAvatar(string player_id)
    {
        // WIRE(front): BanPlayerScreen.OpenBanMenu(player_id)
    }

    IEnumerator WaitForServerSelection()
    {
        // WIRE(front): wait for ServerScreen.chosen_server and take that
        var server = ServerDataProvider.GetObject().GetDefaultServer();
        yield return Wait.Seconds(server_choice_seconds);
        chosen_server = server;
    }
}
