namespace Hearthold.Testing;

/// <summary>Something at the game server's address that is not a game server.</summary>
public enum Impostor
{
    /// <summary>Answers with a page, as a web server does.</summary>
    WebServer,

    /// <summary>Accepts the socket, says something that is no frame of the game's and hangs up.</summary>
    Babbler,
}
