using System.Diagnostics.CodeAnalysis;

namespace Hearthold.Game;

/// <summary>Where the game servers are. Plain ws is accepted for this machine only.</summary>
public sealed record ServerEndpoints
{
    public static Uri Loopback { get; } = new($"ws://127.0.0.1:{Protocol.Port}");

    public Uri Production { get; init; } = Loopback;

    /// <summary>Serves the app versions that production does not serve yet. Without one, production has to do.</summary>
    [AllowNull]
    public Uri Staging
    {
        get => field ?? Production;
        init;
    }

    /// <summary>Only a debug build heeds it.</summary>
    public bool UseLocalhost { get; init; }

    public bool UseStagingServer { get; init; }

    /// <summary>The environment's name in analytics.</summary>
    public string GetEnvironment() => UseLocalhost || UseStagingServer ? "STAGING" : "PROD";
}
