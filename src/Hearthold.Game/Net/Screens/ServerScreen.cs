/*
 * Lets the player step through the map ids on offer and pick one to join. Enabling the component
 * subscribes to its controls, rebuilds the id list from ServerDataProvider and selects a starting
 * entry. The arrows, the page dots and a newly added id all move the selection through Select,
 * which refreshes the play button and the dots. Pressing the play button stores a ServerData that
 * PlayerChoseServer and GetChosenServer report.
 */
namespace Hearthold.Game;

/// <summary>The carousel of maps to join. The choice is never cleared: coming back here reloads the scene.</summary>
public sealed class ServerScreen : Component
{
    public required CustomButton next_arrow, prev_arrow, add_server_button;
    public required MenuPlayButton play_server_button;
    public required UIToggleButton music_button, sfx_button;
    public required AddServerScreen add_server_screen;
    public required ContextPagesPageIndexDisplay server_index_display;

    readonly List<string> known_servers = [];
    ServerData? chosen_server;
    int current_server_ix;

    static ServerDataProvider Servers => ServerDataProvider.GetObject();

    public bool PlayerChoseServer() => chosen_server is not null;

    public ServerData? GetChosenServer() => chosen_server;

    public void SetChosenServer(ServerData server) => chosen_server = server;

    public void SetPlayButtonForCurrentlySelectedServer()
    {
        // Needs a filled list, so AddKnownServers must have run before this is called from
        // outside. The event id is tested first, so it wins if it equals the global one.
        string id = known_servers[current_server_ix];
        if (Servers.HasEventServer() && id == Servers.GetEventServerId()) play_server_button.SetEventServer(id);
        else if (id == Protocol.GlobalServerId) play_server_button.SetPelKorServer(id);
        else play_server_button.SetServer(id);
        server_index_display.SetCurrentPageIx(current_server_ix);
    }

    protected override void OnEnable()
    {
        music_button.SetOn(AudioSettingsController.settings.music);
        sfx_button.SetOn(AudioSettingsController.settings.sfx);

        WhileEnabled(play_server_button.click_event.Listen(OnServerButtonClick));
        WhileEnabled(next_arrow.click_event.Listen(OnClickNextServer));
        WhileEnabled(prev_arrow.click_event.Listen(OnClickPrevServer));
        WhileEnabled(server_index_display.page_clicked.Listen(Select));
        WhileEnabled(add_server_button.click_event.Listen(OnClickAddServer));
        WhileEnabled(music_button.post_click_event.Listen(OnClickMusic));
        WhileEnabled(sfx_button.post_click_event.Listen(OnClickSFX));
        WhileEnabled(add_server_screen.server_found.Listen(OnServerFound));
        WhileEnabled(Servers.new_server_added.Listen(OnNewServerAdded));

        IntroFlowController.PlayMusic();
        AddKnownServers();
        // The list has to be filled by now, because Select takes a remainder by its count. An
        // event map takes precedence over the last one played, and with neither the id is null and
        // the first entry is chosen.
        SelectServerById(Servers.HasEventServer() ? Servers.GetEventServerId() : Servers.GetPlayerLastServer()?.server_id);
    }

    void AddKnownServers()
    {
        known_servers.Clear();
        if (Servers.HasEventServer()) known_servers.Add(Servers.GetEventServerId());
        // This entry is added unconditionally, so the list is never empty afterwards.
        known_servers.Add(Protocol.GlobalServerId);
        known_servers.AddRange(Servers.GetKnownServers());

        server_index_display.SetPageCount(known_servers.Count);
        next_arrow.Object.SetActive(known_servers.Count > 1);
        prev_arrow.Object.SetActive(known_servers.Count > 1);
    }

    /// <summary>
    /// FindIndex gives -1 for a null or unlisted id, which Max turns into 0, the first entry.
    /// </summary>
    void SelectServerById(string? id) => Select(Math.Max(0, known_servers.FindIndex(known => known == id)));

    void Select(int ix)
    {
        // Adding the count first lets a step back from the start wrap: with 4 entries, -1 becomes
        // 3 and 4 becomes 0.
        current_server_ix = (ix + known_servers.Count) % known_servers.Count;
        SetPlayButtonForCurrentlySelectedServer();
    }

    void OnClickNextServer() => Select(current_server_ix + 1);

    void OnClickPrevServer() => Select(current_server_ix - 1);

    void OnClickAddServer() => add_server_screen.Object.SetActive(true);

    void OnClickMusic() => AudioSettingsController.SetMusic(music_button.IsToggled());

    void OnClickSFX() => AudioSettingsController.SetSfx(sfx_button.IsToggled());

    void OnServerButtonClick()
    {
        string id = play_server_button.GetServerId();
        SetChosenServer(new() { server_id = id, server_name = id });
    }

    void OnServerFound()
    {
        add_server_screen.Object.SetActive(false);
        // AddKnownServer raises new_server_added only if it accepts the id, and OnNewServerAdded
        // then rebuilds the list and selects it. Otherwise the carousel stays where it was.
        if (add_server_screen.GetFoundServer(out string? id)) Servers.AddKnownServer(id);
    }

    void OnNewServerAdded(string new_server_id)
    {
        AddKnownServers();
        SelectServerById(new_server_id);
    }
}
