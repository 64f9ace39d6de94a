/*
 * Turns the launch's Settings into the option objects for the window, the game and its local
 * server. The server setting decides the shape of the rest: without one, LocalServer is filled and
 * the game's production endpoint points at its port on this computer; with one, LocalServer stays
 * null and the settings that only a local server uses are not read. A malformed value that is read
 * throws LaunchException out of the constructor, so no half-read HostSettings reaches a caller.
 */
using Hearthold.LocalServer;
using Hearthold.Sdl;

namespace Hearthold.Desktop;

/// <summary>Every setting's name and meaning. All are read at once, so that a bad one is refused before a window opens.</summary>
public sealed class HostSettings
{
    public HostSettings(Settings settings)
    {
        var server = settings.Address("server", "ws");
        Window = new(GameApp.Name) { Size = settings.Size("size"), Icon = GameApp.Icon, ArtPages = GameApp.ArtPages };
        Info = new()
        {
            DataFolder = settings.DataFolder,
            Version = typeof(HostSettings).Assembly.GetName().Version!.ToString(3),
            Identifier = "hearthold",
            IsDebugBuild = settings.Flag("debug") ?? false,
            LaunchLink = settings.Link,
        };
        // Must come before Game, whose production endpoint takes its port from LocalServer when no
        // server was named.
        LocalServer = server is null ? ReadLocalServer(settings) : null;
        AnotherPort = $"set {settings.Origin("local_port")} to another port, or choose another server with --server";
        Game = new()
        {
            KeySourceStore = SystemKeySourceStore.For(settings.DataFolder),
            Analytics = ReadAnalytics(settings),
            InviteHost = settings.Text("invite_host") ?? GameSettings.DefaultInviteHost,
            CommunityLink = settings.Address("community_link", "http"),
            PlayHereInstead = server is null
                ? null
                : $"To play on this computer instead, start {GameApp.Name} without {settings.Origin("server")}.",
            Endpoints = new()
            {
                Production = server ?? new($"ws://127.0.0.1:{LocalServer!.Port}"),
                Staging = settings.Address("staging_server", "ws"),
                UseStagingServer = settings.Flag("use_staging_server") ?? false,
                UseLocalhost = settings.Flag("use_localhost") ?? false,
            },
        };
    }

    public AppInfo Info { get; }
    public WindowOptions Window { get; }
    public GameSettings Game { get; }

    /// <summary>How to play on another port, or on a server elsewhere, in the words of the settings.</summary>
    public string AnotherPort { get; }

    /// <summary>None when the game plays on a server elsewhere.</summary>
    public LocalServerOptions? LocalServer { get; }

    /// <summary>
    /// Null when analytics_host is unset. A bare host name such as stats.example.org goes to
    /// EndpointOf; a full address fails the host name check because of its slashes, and Address
    /// then demands https, or http on this computer.
    /// </summary>
    static AnalyticsSettings? ReadAnalytics(Settings settings)
    {
        var endpoint = settings.Text("analytics_host") is { } host && Uri.CheckHostName(host) != UriHostNameType.Unknown
            ? AnalyticsSettings.EndpointOf(host)
            : settings.Address("analytics_host", "http");
        return endpoint is null ? null : new()
        {
            Endpoint = endpoint,
            User = settings.Text("analytics_user") ?? "",
            Password = settings.Text("analytics_password") ?? "",
        };
    }

    static LocalServerOptions ReadLocalServer(Settings settings)
    {
        var usual = new LocalServerOptions();
        // Read ahead of the rest because the world's folder depends on it, so another port means
        // another folder. Settings left out keep the value that LocalServerOptions starts with.
        int port = settings.Number("local_port", 1, ushort.MaxValue) ?? usual.Port;
        return usual with
        {
            DataDirectory = LocalWorlds.FolderOf(port),
            FormerDataDirectory = Path.Combine(settings.DataFolder, "server"),
            InWindow = true,
            Port = port,
            Neighbours = settings.Number("neighbours", 0, 200) ?? usual.Neighbours,
            PlayerLimit = settings.Number("player_limit", 1, int.MaxValue) ?? usual.PlayerLimit,
            Maps = settings.List("maps"),
            EventMap = settings.Text("event_map"),
            AdminPassword = settings.Text("admin_password"),
        };
    }
}
