/*
 * Starts the session and carries it in one chain of routines: OnStart runs InitRoutine, which
 * waits for stored data, welcomes a new player, connects, and hands over to MonitorReadyToPlay.
 * Each step begins when the one before it ends, and OnReadyToPlay finally attaches the play
 * handlers and opens the map. EndSession cuts the chain at any point by stopping all routines and
 * clearing should_reconnect, which the handlers check before they act on a dead session. What must
 * outlive the scene, such as the server to rejoin, is kept in args.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>
/// Runs one play session, from the stored profile to the map, and turns the player's choices into changes and commands.
/// Nothing calls it: it hears of everything through events. A session ends by loading the game scene again.
/// </summary>
public sealed partial class GameController : Component, IUpdate
{
    const int gift_kindness = 500;
    const string gift_owed_key = "gift_owed";

    public required InitAwaiter init_awaiter;
    public required ScreenController screen_controller;

    /// <summary>
    /// Set once, by OnReadyToPlay; until then the map position is set by LoadStartingArea and not
    /// by Update.
    /// </summary>
    bool ready_to_play;

    public static GameControllerArgs args => App.Current.State<GameControllerArgs>();

    static PelkorAnalytics Analytics => PelkorAnalytics.GetObject();
    static BuildingDataProvider Catalogue => BuildingDataProvider.GetObject();
    static ConnectionController Connection => ConnectionController.GetObject();
    static PlayerXpController Experience => PlayerXpController.GetObject();
    static GameGrid Grid => GameGrid.GetObject();
    static KindnessResourceController Kindness => KindnessResourceController.GetObject();
    static MapDataProvider MapData => MapDataProvider.GetObject();
    static LocalUserMetadataProvider Metadata => LocalUserMetadataProvider.GetObject();
    static PlayerDataProvider Profile => PlayerDataProvider.GetObject();

    public void Update()
    {
        if (ready_to_play) FetchBuildingsForCurrentScreenPosition();
    }

    protected override void OnStart()
    {
        // Listening starts before any routine runs, so no chunk can arrive unheard.
        MapData.AddGetBuildingsListener(OnGetBuildings);
        StartRoutine(InitRoutine());
    }

    /// <summary>
    /// Treats the cell at the world's origin as the centre of the screen and asks for the land
    /// around it, in every frame of play.
    /// </summary>
    static void FetchBuildingsForCurrentScreenPosition()
    {
        var center = Grid.GetCellFromWorldPosition(Vector2.Zero);
        MapData.SetPosition(center.x, center.y, first_set: false);
    }

    IEnumerator InitRoutine()
    {
        yield return Wait.Until(() => Profile.Initialized() && Kindness.Initialized() && Metadata.Initialized());
        // Comes before Connect, so the time a new player spends on the intro doesn't use up the
        // patience of the connection attempt.
        yield return WelcomeNewPlayer();
        Connect();
        yield return MonitorReadyToPlay();
    }

    IEnumerator MonitorReadyToPlay()
    {
        yield return AwaitConnection();
        yield return OnConnectedRoutine();
        yield return AwaitServer(init_awaiter.AllInitialized);
        OnReadyToPlay();
    }

    /// <summary>
    /// Pays the welcome gift once. A new player gets the flag, sees the intro, receives 500 and
    /// loses the flag. One who quits during the intro finds the flag still set at the next start
    /// and is paid then; with no flag set, the routine ends early.
    /// </summary>
    IEnumerator WelcomeNewPlayer()
    {
        if (!Profile.GetSetupDone())
        {
            // The setup counts as done before the gift is shown, so whoever quits there is paid at the next start.
            Metadata.SetValue(gift_owed_key, true);
            screen_controller.ShowIntroFlowScreen();
            yield return Wait.Until(() => !screen_controller.IsIntroFlowScreenActive());
        }
        if (!Metadata.GetValue<bool>(gift_owed_key)) yield break;

        Analytics.AddCustomClientData("level", 1);
        Kindness.Add(gift_kindness);
        // Cleared only after the payment, so that stopping in between leaves the gift owed and not
        // lost.
        Metadata.SetValue(gift_owed_key, false);
    }

    void OnReadyToPlay()
    {
        ready_to_play = true;
        // The handlers are attached only now, when the grid and the player's data are there for
        // them to work on.
        ListenForBuildingActions();
        ListenForSocialActions();
        WhileAlive(PlayerXpController.player_level_changed_event.Listen(OnLevelUp));
        PlayerResourcesTicker.GetObject().ActivateBoostIfAble();
        ListenForNavigation();

        GameEvents.on_ready_to_play.Invoke();
        screen_controller.CloseConnectionScreen();

        var first_cell = starting_point;
        // A link wins over the starting point only if it leads to the server that was joined.
        // LoadStartingArea waited for the land around starting_point alone, so land by the link's
        // cell is left to the fetch in Update.
        if (DeepLinkProcessor.last_deeplink is { } link && link.server_id == Connection.GetServerId())
        {
            Analytics.PostEventMessage(AnalyticsEventType.EnterUsingDeeplink, new { link.server_id });
            first_cell = link.Cell;
        }
        screen_controller.ScrollMapToCell(first_cell, from_initial_load: true, select_cell: false);
    }
}
