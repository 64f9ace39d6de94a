/*
 * Checks how the game uses the push and social services of its platform, with Phone playing both.
 * On puts the phone into the settings before the services start, and tests then change its fields
 * or raise its signals to deliver a token, fail a call or cover the game. Where it matters what
 * analytics is told, a local listener collects the posts.
 */
namespace Hearthold.Tests;

public class PlatformServiceTests
{
    static FirebaseController Push => FirebaseController.GetObject();

    [Fact]
    public void A_desktop_has_no_token_and_no_complaint()
    {
        using var app = new TestApp().StartServices().Advance(1);

        Push.LogEvent("tutorial_done");

        Assert.False(Push.Initialized() || Push.GetToken(out _));
    }

    [Fact]
    public void The_latest_token_is_held_and_never_told_to_analytics_or_the_log()
    {
        var phone = new Phone();
        using var service = new AnalyticsListener();
        // On sets the phone first; Watch replaces only the analytics settings and so keeps it.
        using var app = service.Watch(On(phone)).Until(() => Push.Initialized());
        Assert.True(Push.GetToken(out string? token) && token == "first-secret");

        phone.TokenReceived.Invoke("second-secret");
        Push.LogEvent("tutorial_done");
        // The error text contains the current token, to prove that the token is hidden when the
        // failure is passed on.
        phone.failure = new IOException("Refused second-secret");
        Push.LogEvent("level_4_reached");
        app.Step().ExpectError("Cant send event level_4_reached");

        Assert.True(Push.GetToken(out token) && token == "second-secret");
        // The second event is missing because the phone throws before adding it.
        Assert.Equal(["tutorial_done"], phone.events);
        Assert.Equal(
            ["Firebase::tutorial_done", "Cant send event level_4_reached error is Refused [hidden] firebase initialized True"],
            service.Events.TakeLast(2).Select(post => post["event_data.message"]));
        // Both tokens end in -secret, so this covers the replaced one as well as the latest.
        Assert.DoesNotContain(app.LogEntries, entry => entry.Message.Contains("-secret"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_server_gets_the_token_at_the_join_or_as_soon_as_there_is_one(bool comes_late)
    {
        // Without a token at the join, the signal below delivers the first one. Otherwise the
        // signal repeats the token already held, and Single checks that the server is still told
        // only once.
        var phone = new Phone { token = comes_late ? null : "first-secret" };
        using var service = new AnalyticsListener();
        using var game = new TestGame();
        game.Settings = game.Settings with { PushService = phone, Analytics = service.Settings };
        game.AsReturningPlayer().EnterMap();

        phone.TokenReceived.Invoke("first-secret");
        game.Advance(1.5);

        Assert.Equal("first-secret", (string?)Assert.Single(game.Server.FramesOf(RequestNames.SetFcmToken))["fcm_token"]);
        // The debug message appears only when the token comes after the join, and its text ends
        // where the token would stand.
        Assert.Equal(comes_late, service.Events.Any(post => post.Summary == """Debug {"message":"POST sending token "}"""));
    }

    /// <summary>
    /// Both cases also set a failure. With a status other than Available the error names the status
    /// and not "Offline", so the token is not asked for; with Available, asking for the token is
    /// what fails.
    /// </summary>
    [Theory]
    [InlineData("UnavailableMissing", "Could not resolve all Firebase dependencies: UnavailableMissing")]
    [InlineData(IPushService.Available, "Exception on FirebaseController::TryGetTokenFromStorage(): Offline")]
    public void A_failing_push_service_is_logged_and_leaves_no_token(string status, string error)
    {
        using var app = On(new Phone { status = status, failure = new IOException("Offline") }).StartServices().Advance(1);

        app.ExpectError(error);
        Assert.False(Push.Initialized());
    }

    [Fact]
    public void The_social_service_is_activated_and_stops_the_clock_while_it_covers_the_game()
    {
        var phone = new Phone();
        using var app = On(phone).StartServices();
        Assert.Equal(1, phone.activations);

        // The callback gets false when the game is covered and true when it is visible again. It
        // is set by Init, which the service start has already called.
        phone.show_game!(false);
        Assert.Equal(0, Time.Scale);
        phone.show_game(true);
        Assert.Equal(1, Time.Scale);
    }

    static TestApp On(Phone phone)
    {
        var app = new TestApp();
        app.Settings = app.Settings with { PushService = phone, SocialService = phone };
        return app;
    }

    /// <summary>
    /// Answers at once with finished tasks, so tests wait for no real service. Its fields are open
    /// to change between calls.
    /// </summary>
    sealed class Phone : IPushService, ISocialService
    {
        public readonly List<string> events = [];
        public string status = IPushService.Available;
        public string? token = "first-secret";
        public Exception? failure;
        public Action<bool>? show_game;
        public int activations;

        public Signal<string> TokenReceived { get; } = new();
        public Signal<string> MessageReceived { get; } = new();
        public bool IsInitialized => show_game is not null;

        public Task<string> CheckAndFixDependencies() => Task.FromResult(status);

        /// <summary>
        /// Throws from the call itself instead of returning a failed task, so a caller meets the
        /// exception even before awaiting.
        /// </summary>
        public Task<string?> GetToken() => failure is null ? Task.FromResult(token) : throw failure;

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failed event is never added to
        /// the list.
        /// </summary>
        public void LogEvent(string name) => events.Add(failure is null ? name : throw failure);

        public void Init(Action on_init, Action<bool> on_hide)
        {
            // Kept before on_init runs, because IsInitialized depends on it and the callback may
            // ask.
            show_game = on_hide;
            on_init();
        }

        public void ActivateApp() => activations++;
    }
}
