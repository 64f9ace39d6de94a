namespace Hearthold.Game;

/// <summary>Why the last attempts to reach the game server failed. It outlives the reloads that try again.</summary>
public sealed class ConnectionTrouble
{
    /// <summary>Empty since the last attempt that reached a game server.</summary>
    public string advice = "";

    /// <summary>Attempts that have failed in a row.</summary>
    public int failures;
}
