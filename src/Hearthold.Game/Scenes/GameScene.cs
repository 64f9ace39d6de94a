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
        new SparkDataProvider(),
        new GlobalTimersProvider(),
        new PopupTutorialDataProvider(),
        TutorialPopupsLayout.Build(),
        new ActivePlayersDataProvider(),
        new PlayerDataResolver(),
        new NPCAreaDataProvider(),
        new BuildingSoundManager(),
        new AudioEventManager(),
    ];

    public static IEnumerable<SceneObject> Build() => [.. Services()];
}
