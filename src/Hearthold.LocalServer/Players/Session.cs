namespace Hearthold.LocalServer;

/// <summary>A real player, for as long as one connection lasts.</summary>
internal sealed class Session(Connection connection, Outbox outbox) : Player
{
    public Connection Connection => connection;
    public bool IsLoggedIn => Id != "";

    /// <summary>Kicked or gone. Requests that were still on their way count for nothing.</summary>
    public bool HasLeft { get; set; }

    public GameMap? Map { get; set; }

    /// <summary>Never stored: every player can read an id off the map, so an id alone must not carry the right.</summary>
    public bool IsAdmin { get; set; }

    public int WrongPasswords { get; set; }

    /// <summary>
    /// Has built on some map, after which what they do is stored as it happens. Until then their looks, quest and places are
    /// kept in memory only, and end with their last connection. On each map the home too is only lent until they build there.
    /// </summary>
    public bool IsSettled { get; set; }

    /// <summary>Has fetched the waiting notifications. One pushed before that would reach the client twice.</summary>
    public bool HearsNotifications { get; set; }

    public UndoHistory History { get; } = new();

    public void Send(object message) => outbox.Send([this], message);
}
