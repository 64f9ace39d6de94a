/*
 * Runs the app against a local listener and checks which requests arrive, in what order and with
 * which fields, and what is saved for the next run. Each test has its own listener, but the
 * analytics object is reached through a static accessor, so an app has to be started before it is
 * used. Game time passes only through Step and Advance, which makes session lengths exact. The
 * session's last event is sent as the app is disposed, so a test of a whole run closes the app
 * before reading the events.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Hearthold.Tests;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// Only the first group, abcdef01, may appear in what is sent.
    /// </summary>
    const string player_id = "abcdef01-1111-2222-3333-444444444444";

    readonly AnalyticsListener service = new();

    static PelkorAnalytics Analytics => PelkorAnalytics.GetObject();

    public void Dispose() => service.Dispose();

    [Fact]
    public void An_event_travels_with_its_headers_and_both_records()
    {
        using var app = service.Watch(new TestApp());
        var post = service.Events[0];

        Assert.Equal(("POST /", "StartSession {}"), (post.Target, post.Summary));
        Assert.Equal("hearthold", post.Headers["PKA-Game"]);
        Assert.Equal("application/json; charset=utf-8", post.Headers["Content-Type"]);
        // In Latin-1 the é is one byte and in UTF-8 two, so this comparison settles the encoding
        // as well as the credentials.
        string credentials = Convert.ToBase64String(Encoding.Latin1.GetBytes("maker:sésame-42"));
        Assert.Equal($"Basic {credentials}", post.Headers["Authorization"]);
        Assert.Equal("event_data data client_meta session_meta context previous_context", Keys(post.Body));
        Assert.Equal(
            "installer platform client_id client_install_ts identifier language locale device_name model session_num debug " +
            "total_playtime_float total_playtime custom_data",
            Keys(post.Body["client_meta"]));
        Assert.Equal(
            "session_id session_length session_start_ts version os app_build environment seq_no custom_data",
            Keys(post.Body["session_meta"]));
        Assert.Equal(
            ("1", "PROD", "Desktop"),
            (post["session_meta.seq_no"], post["session_meta.environment"], post["client_meta.device_name"]));
    }

    [Fact]
    public void A_run_is_told_from_start_to_end_and_the_next_carries_on_from_it()
    {
        // Outlives both runs, so the second app finds the client data that the first one saved.
        using var folder = new TempFolder();
        using (var app = service.Watch(new TestApp(folder.Path)))
        {
            Analytics.AddCustomClientData("level", 3);
            Analytics.AddCustomSessionData("server_id", "pelkor");
            app.App.Background.Run(() => Analytics.PostEventMessage(AnalyticsEventType.LevelUp, new { level = 3 }));
            Scene.Define("garden", () => []);
            app.Step();
            Scene.Load("garden");
            app.Step().App.PauseChanged.Invoke(true);
            // Whole seconds are reported, so 32.5 gives a session length of 32 and a saved total
            // of 32.0. The pause just before does not stop the count, and the stretch is long
            // enough for one ping.
            app.Advance(32.5);
        }

        // Debug events are left out, so that only the story of the run is compared.
        var events = service.Events.Where(post => !post.Summary.StartsWith("Debug")).ToList();
        Assert.Equal(
            [
                "StartSession {}", """LevelUp {"level":3}""", """SceneLoad {"scene":"garden"}""",
                """PauseSession {"pause":true,"scene":"garden"}""", "Ping {}", "EndSession {}",
            ],
            events.Select(post => post.Summary));
        Assert.Equal(("32", "pelkor"),
            (events[^1]["session_meta.session_length"], events[^1]["session_meta.custom_data.server_id"]));
        Assert.EndsWith("""
            "total_playtime":32.0,"custom_data":{"level":3}}}
            """, StoredFiles.TextIn(folder.Path, "pka_client_data"));

        // A second listener, so that its first event is the start of the second run and not of the
        // first.
        using var later = new AnalyticsListener();
        using var next_run = later.Watch(new TestApp(folder.Path));
        var start = later.Events[0];
        // The session number rises to 2 and the custom level of 3 comes back from the saved file.
        // The client keeps its id, while each session gets a new one.
        Assert.Equal(("2", "3"), (start["client_meta.session_num"], start["client_meta.custom_data.level"]));
        Assert.Equal(events[0]["client_meta.client_id"], start["client_meta.client_id"]);
        Assert.NotEqual(events[0]["session_meta.session_id"], start["session_meta.session_id"]);
    }

    [Fact]
    public void Only_exceptions_are_reported_and_without_secrets()
    {
        using var app = service.Watch(new TestApp()).AllowErrors("Oh no");

        // Leaves no report: of the two errors logged here, Single below accepts only the
        // exception.
        Log.Error("Oh no, an error");
        Log.Exception(new IOException($"Oh no {player_id} {AnalyticsListener.Password} {TestApp.KeySource} ?token=abc&x=1"));
        Analytics.PostDebug($"Tracking {player_id}");
        app.Step();

        var report = Assert.Single(service.Logs);
        Assert.Equal("log stack_trace type session_meta client_meta", Keys(report.Body));
        // The player id is cut to its first group, the password and the key source are hidden
        // wherever they stand, and the token loses its value while x=1 beside it stays.
        Assert.Equal(("IOException: Oh no abcdef01 [hidden] [hidden] ?token=[hidden]&x=1", "Exception"),
            (report["log"], report["type"]));
        // Debug messages go through the same shortening of ids as reports do.
        Assert.Equal("""Debug {"message":"Tracking abcdef01"}""", service.Events[^1].Summary);
    }

    [Fact]
    public void A_crash_is_reported_and_the_play_time_saved()
    {
        using var app = service.Watch(new TestApp()).Advance(3.5);

        // The handler is called directly, since a truly unhandled exception would end the test
        // process.
        Analytics.UnhandledExceptionHandler(this, new(new InvalidOperationException("Boom"), isTerminating: true));

        // Read before the next step, because a crashing game gets no further step: the handler
        // itself must have saved. Of 3.5 seconds played, 3.0 are stored.
        Assert.Contains("\"total_playtime\":3.0", StoredFiles.TextIn(app.DataFolder, "pka_client_data"));
        app.Step();
        Assert.Equal("Unhandled Exception: Boom", Assert.Single(service.Logs)["log"]);
    }

    [Fact]
    public void Early_data_waits_for_the_start_and_a_dead_service_goes_unnoticed()
    {
        using var app = new TestApp();
        // An address at which no service is expected to answer, so posts fail.
        app.Settings = app.Settings with { Analytics = new() { Endpoint = new("http://127.0.0.1:1/") } };
        app.Launch();
        Assert.False(Analytics.initialized);

        // Added while analytics is not yet initialized; the value must still be there after the
        // start and two more steps.
        Analytics.AddCustomClientData("level", 1);
        app.Until(() => Analytics.initialized).Step(2);

        Assert.Equal(1, (int?)Analytics.GetCustomClientData()?["level"]);
    }

    /// <summary>
    /// Joins the names in the order they stand in the JSON, so a moved field fails the comparison
    /// just as a missing one does.
    /// </summary>
    static string Keys(JToken? record) => string.Join(' ', ((JObject)record!).Properties().Select(property => property.Name));
}
