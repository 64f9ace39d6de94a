namespace Hearthold.Game;

/// <summary>Why the last attempts to reach the game server failed. It outlives the reloads that try again.</summary>
public sealed class ConnectionTrouble
{
    /// <summary>Empty since the last attempt that reached a game server.</summary>
    public string advice = "";

    /// <summary>Attempts that have failed in a row.</summary>
    public int failures;

    /// <summary>Where the server that the program runs for the game on this computer stands, if it runs one.</summary>
    public OwnServer own_server;

    /// <summary>Why the own server is not there, in the player's words, while it is <see cref="OwnServer.Down"/>.</summary>
    public string own_server_down = "";

    /// <summary>How often the own server has begun to serve: each time, a failed attempt is worth repeating at once.</summary>
    public int own_server_starts;

    public Signal own_server_changed { get; } = new();

    /// <summary>Called on the main thread by the program that runs the server.</summary>
    public void Tell(OwnServer state, string why_down = "")
    {
        (own_server, own_server_down) = (state, state == OwnServer.Down ? why_down : "");
        if (state == OwnServer.Serving) own_server_starts++;
        own_server_changed.Invoke();
    }
}

public enum OwnServer
{
    /// <summary>The game plays on a server that it does not run, or the program has not told yet.</summary>
    None,

    /// <summary>About to serve: starting, or standing by for another window's server, to take over the moment it goes.</summary>
    Coming,
    Serving,

    /// <summary>Kept from serving by a server that is not there, which is left its port.</summary>
    Down,
}
