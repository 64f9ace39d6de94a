/*
 * Assembles the game scene as one flat list: the services, the map with its controls, the menus
 * and screens, and last the controllers. Build gathers the references that the layouts return into
 * a ScreenController, and gives that and an InitAwaiter to the GameController. Some services
 * depend on objects that StartScene creates, such as the EncryptionProvider that the kindness
 * wallet needs, so that scene has to run first.
 */
namespace Hearthold.Game;

/// <summary>The shared map and everything over it.</summary>
public static class GameScene
{
    public const string Name = "game_scene";

    /// <summary>The services that live as long as one connection, in creation order.</summary>
    public static SceneObject[] Services() =>
    [
        new GameStateTracker(),
        new AdjustableCamera(),
        new CanvasGroupControllerManager(),
        new ConnectionController(),
        new UserAuthenticator(),
        new RemoteConfigDataProvider(),
        new ServerDataProvider(),
        new ServerMetadataProvider(),
        new MapDataProvider(),
        new HomeDataProvider(),
        new HotzoneDataProvider(),
        new BuildingDataProvider(),
        new QuickBuildDataProvider(),
        new UndoDataProvider(),
        new PlayerDataProvider(),
        new PlayerXpController(),
        new KindnessResourceController(),
        new PlayerResourcesTicker(),
        new CareMinigameNoiseProvider(),
        new SparkDataProvider(),
        new QuestDataProvider(),
        new GlobalTimersProvider(),
        new PopupTutorialDataProvider(),
        TutorialPopupsLayout.Build(),
        new ActivePlayersDataProvider(),
        new PlayerDataResolver(),
        new NPCDataProvider(),
        new PlayerNotificationDataProvider(),
        new PushNotificationsSettingsDataProvider(),
        new UserRemoteSettingsDataProvider(),
        new MapMarkerDataProvider(),
        new NPCAreaDataProvider(),
        new BuildingSoundManager(),
        new AudioEventManager(),
        new ForcePlayerActionManager(),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // Called once and kept, because every call creates new objects. The awaiter must watch the
        // very instances that are returned below.
        var services = Services();

        // The map can be played without an answer about quests.
        var init_awaiter = InitAwaiter.Over(services.Where(service => service.Get<QuestDataProvider>() is null));

        // The map comes before its controls and decorations, which are both built from it.
        var map = MapLayout.Build(out var marker);
        var map_controls = MapLayout.Controls(map, out var tap, out var drag, out var zoom);
        var care_puzzle = CareSwapMiniGameLayout.Build();

        var context_menus = ContextMenusLayout.Build();
        var hud = HudLayout.Build();
        // The button is part of the HUD but the context menus use it too, so it can be handed over
        // only once both exist.
        context_menus.reaction_toggle_button = hud.reaction_toggle_button;
        var level_up_screen = LevelUpScreenLayout.Build();
        var are_you_sure_screen = AreYouSureScreenLayout.Build();
        var ban_player_screen = AdminLayout.BanScreen();
        var server_screen = ServerScreenLayout.Build();
        var connection_screen = ConnectionScreenLayout.Build();
        var intro_flow = IntroFlowLayout.Build();

        // This only stores references. A screen added here must also go into the list below, or it
        // is never returned as part of the scene.
        var screen_controller = new ScreenController
        {
            map_object = map,
            map_cell_marker = marker,
            full_screen_button = tap,
            full_screen_scroll = drag,
            zoom_handler = zoom,
            care_swap_minigame_screen = care_puzzle,
            context_ui_controller = context_menus,
            hud = hud,
            levelup_screen_controller = level_up_screen,
            are_you_sure_screen = are_you_sure_screen,
            ban_player_screen = ban_player_screen,
            server_screen = server_screen,
            connection_screen_controller = connection_screen,
            intro_flow_controller = intro_flow,
        };

        // Services keep their creation order at the front, and GameController follows everything
        // it refers to. The decorations and the NPC screen are built in place because nothing else
        // here needs them.
        return
        [
            .. services,
            init_awaiter,
            map,
            map_controls,
            MapDecorationsLayout.Build(map),
            context_menus,
            hud,
            level_up_screen,
            NPCUnlockedScreenLayout.Build(),
            are_you_sure_screen,
            ban_player_screen,
            server_screen,
            connection_screen,
            intro_flow,
            care_puzzle,
            screen_controller,
            new GameController { init_awaiter = init_awaiter, screen_controller = screen_controller },
        ];
    }
}
