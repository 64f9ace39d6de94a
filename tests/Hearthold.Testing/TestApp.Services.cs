namespace Hearthold.Testing;

public partial class TestApp
{
    /// <summary>The same in every test app, so that one can read the folder that another left.</summary>
    public const string KeySource = "01234567-89ab-cdef-0123-456789abcdef";

    /// <summary>What the game is started with. Change it, using <c>with</c>, before starting.</summary>
    public GameSettings Settings { get; set; } = new()
    {
        KeySourceStore = new MemoryKeySourceStore(KeySource),
        CommunityLink = new("https://chat.example/hearthold"),
        ReadyTileViews = 0,
    };

    /// <summary>Starts the game as a player does, and runs the first frame of its intro.</summary>
    public TestApp Launch() => AsMainThread(() => GameApp.Start(Settings)).Step();

    /// <summary>Starts the services that last the whole run, without the intro, and steps until they are ready.</summary>
    public TestApp StartServices() => AsMainThread(() => GameApp.Define(Settings)).AddServices(StartScene.Services());

    /// <summary>As <see cref="Add"/>, and steps until every service among the objects is ready.</summary>
    public TestApp AddServices(params SceneObject[] objects)
    {
        var services = objects.SelectMany(each => each.GetAll<IInitializable>()).ToList();
        return Add(objects).Until(() => services.TrueForAll(service => service.Initialized()));
    }
}
