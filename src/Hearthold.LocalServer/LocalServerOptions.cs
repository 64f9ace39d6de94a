namespace Hearthold.LocalServer;

public sealed record LocalServerOptions
{
    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; } = Protocol.Port;

    /// <summary>Where the world is kept. Without one it lives in memory and ends with the server.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Where an earlier version kept the world. While the data directory has none, it takes a copy of that.</summary>
    public string? FormerDataDirectory { get; init; }

    /// <summary>
    /// Whether a window of the game hosts the server, for the world of the machine's user. When it is gone another window
    /// takes over; a server that runs by itself is left its port, even while it is down.
    /// </summary>
    public bool InWindow { get; init; }

    /// <summary>Simulated players on each map. Four are enough to help one player finish any building.</summary>
    public int Neighbours { get; init; } = 5;

    /// <summary>Maps besides the global one and the event map.</summary>
    public IReadOnlyList<string> Maps { get; init; } = [];

    public string? EventMap { get; init; }

    /// <summary>How many real players a map takes before the rest have to queue.</summary>
    public int PlayerLimit { get; init; } = int.MaxValue;

    /// <summary>Without one nobody can become an administrator.</summary>
    public string? AdminPassword { get; init; }

    /// <summary>Whether a new map begins with the village, or as open land.</summary>
    public bool Village { get; init; } = true;

    public bool CharacterAreas { get; init; } = true;
    public TimeSpan QuestCooldown { get; init; } = TimeSpan.FromSeconds(60);
    public int QuestSparkReward { get; init; } = 2;

    /// <summary>Tuning values for the client, laid over those that the server sends anyway.</summary>
    public IReadOnlyDictionary<string, double> RemoteConfig { get; init; } = new Dictionary<string, double>();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes the neighbours and the draw of quests repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Called from the server's threads, one call at a time.</summary>
    public Action<string> Log { get; init; } = _ => { };

    // The generated text would show the password.
    public override string ToString() => nameof(LocalServerOptions);
}
