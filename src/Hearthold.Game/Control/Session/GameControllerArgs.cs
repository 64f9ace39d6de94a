namespace Hearthold.Game;

/// <summary>What a session leaves for the next one, across the reload of the game scene.</summary>
public sealed class GameControllerArgs
{
    public bool reconnect;

    /// <summary>The map to return to; empty until one has been joined.</summary>
    public string server_id = "";
}
