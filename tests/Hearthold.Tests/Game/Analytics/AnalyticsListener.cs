/*
 * Runs a web server on the local machine so that tests can examine the requests the analytics code
 * really sends. Receive queues each request as a Post, and Events and Logs pick from the queue by
 * the message type header. Watch points an app's settings at the server before starting its
 * services.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;

namespace Hearthold.Tests;

/// <summary>A real HTTP server that keeps what is posted to it.</summary>
sealed class AnalyticsListener : IDisposable
{
    /// <summary>
    /// The accented letter is there to show which encoding the credentials are sent in.
    /// </summary>
    public const string Password = "sésame-42";

    /// <summary>
    /// Requests arrive on the server's threads while a test reads, hence a concurrent queue.
    /// </summary>
    readonly ConcurrentQueue<Post> posts = new();
    readonly WebApplication host;

    public AnalyticsListener()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port, so several listeners can run at once. Urls
        // holds the real address only after the start.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        host = builder.Build();
        host.Run(Receive);
        // Started through Task.Run so that no continuation needs the calling thread, which is
        // blocked here; Dispose does the same.
        Task.Run(() => host.StartAsync()).Wait();
    }

    public AnalyticsSettings Settings => new() { Endpoint = new(host.Urls.Single()), User = "maker", Password = Password };

    /// <summary>In the order in which the game made them.</summary>
    public List<Post> Events => [.. OfType("Analytics").OrderBy(post => (int)post.Body["session_meta"]!["seq_no"]!)];

    public List<Post> Logs => [.. OfType("Logs")];

    /// <summary>Starts the app's lasting services, with its analytics pointed here.</summary>
    public TestApp Watch(TestApp app)
    {
        app.Settings = app.Settings with { Analytics = Settings };
        return app.StartServices().Until(() => PelkorAnalytics.GetObject().initialized);
    }

    public void Dispose() => Task.Run(() => host.DisposeAsync().AsTask()).Wait();

    /// <summary>
    /// Throws if a post lacks the header, so a request without a type fails the test that reads the
    /// queue.
    /// </summary>
    IEnumerable<Post> OfType(string type) => posts.Where(post => post.Headers["PKA-Message-Type"] == type);

    async Task Receive(HttpContext context)
    {
        var request = context.Request;
        var headers = request.Headers.ToDictionary(header => header.Key, header => $"{header.Value}");
        using var reader = new StreamReader(request.Body);
        posts.Enqueue(new($"{request.Method} {request.Path}", headers, JObject.Parse(await reader.ReadToEndAsync())));
    }

    public sealed record Post(string Target, Dictionary<string, string> Headers, JObject Body)
    {
        /// <summary>
        /// For events only, as it needs both data and event_data. A level-up reads LevelUp
        /// {"level":3}.
        /// </summary>
        public string Summary => $"{Body["data"]!["event_name"]} {WireJson.Write(Body["event_data"]!)}";

        /// <summary>
        /// Takes a dotted path such as session_meta.seq_no. Numbers come back as text, and a
        /// missing value as null.
        /// </summary>
        public string? this[string path] => (string?)Body.SelectToken(path);
    }
}
