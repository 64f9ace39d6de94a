namespace Hearthold.Tests;

/// <summary>Game scenes with nothing in them that could send or handle a message besides what is being tested.</summary>
static class LinkScene
{
    public static SceneObject[] Bare() => [new ConnectionController()];

    public static SceneObject[] Services() =>
    [
        new ConnectionController(),
        new UserAuthenticator(),
        new RemoteConfigDataProvider(),
        new ServerDataProvider(),
        new ServerMetadataProvider(),
        new PlayerDataProvider(),
        new MapDataProvider(),
        new HomeDataProvider(),
        new HotzoneDataProvider(),
    ];

    public static bool Logged(this TestApp app, string text) => app.LogEntries.Any(entry => entry.Message.Contains(text));
}
