/*
 * Assembles the first scene: the services, an InitAwaiter over all of them, the intro, and a
 * SceneNavigator that holds the awaiter and the intro. GameSettings.Current has to be set before
 * Build runs, as GameApp does, because the EncryptionProvider takes its key store from there.
 */
namespace Hearthold.Game;

/// <summary>The intro, and the services that last the whole run.</summary>
public static class StartScene
{
    public const string Name = "start_scene";

    /// <summary>The services that outlive this scene, in creation order.</summary>
    public static SceneObject[] Services() =>
    [
        new LogFileWriter(),
        new ApplicationDataProvider(),
        new InputController(),
        new PelkorBase().Holding(new SetFPS(), StartupFailureScreenLayout.Build()),
        new EncryptionProvider { key_source_store = GameSettings.Current.KeySourceStore },
        new LocalUserMetadataProvider(),
        new OnboardingDataProvider(),
        new EmblemDataProvider(),
        new VersionUpdater(),
        new PelkorAnalytics(),
        new DeepLinkProcessor(),
        new FirebaseController(),
        new FacebookController(),
        new ABTestManager(),
        AudioLayout.Build(),
        NoticeLayout.Build(),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // One array serves both the awaiter and the scene, so the awaited objects are the ones
        // returned.
        var services = Services();
        var init_awaiter = InitAwaiter.Over(services);
        var intro = IntroLayout.Build();
        return [.. services, init_awaiter, intro, new SceneNavigator { init_awaiter = init_awaiter, intro_animation = intro }];
    }
}
