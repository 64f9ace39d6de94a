namespace Hearthold.LocalServer;

internal sealed partial class GameMap
{
    private readonly List<Player> players = [];

    // Where the players who have not built yet stand, which is not stored either.
    private readonly Dictionary<string, Cell> unstored_places = [];

    public IReadOnlyList<Player> Players => players;
    public IEnumerable<Session> Sessions => players.OfType<Session>();
    public List<Session> Queue { get; } = [];

    public void Broadcast(object message, Player? except = null) =>
        realm.Outbox.Send(Sessions.Where(session => session != except), message);

    public void Admit(Session session)
    {
        Homes.Lend(session.Id);

        // A newcomer starts at the origin, on the village green, and everyone else where they left off.
        session.Cell = unstored_places.TryGetValue(session.Id, out var place) ? place : realm.Database.Query(
            "SELECT x, y FROM positions WHERE map = $1 AND player = $2",
            row => new Cell(row.GetInt32(0), row.GetInt32(1)),
            Id, session.Id).FirstOrDefault();

        session.Send(new ConnectedWithServerData { server_id = Id, status = CommandStatus.SUCCESS });

        // Others may still hold the looks of an earlier visit, and would not ask again.
        Broadcast(realm.Profiles.UpdateMessage(session.Id));
        Add(session);
        session.Map = this;
    }

    public void Add(Player player)
    {
        Broadcast(new PushUserConnectedData { user_id = player.Id, last_tile = player.LastTile });
        if (player.IsIncognito)
            Broadcast(player.IncognitoMessage());

        players.Add(player);
    }

    public void Remove(Player player)
    {
        players.Remove(player);
        Broadcast(new GetPushUsersDisconnectedData { user_ids = [player.Id] });
    }

    /// <summary>Everyone but the asker, whose client would take its own id for a second avatar.</summary>
    public GetActiveUsersResponseData ActiveUsers(Session asker) => new()
    {
        active_users = players.Where(player => player != asker)
            .Select(player => new ActiveUserData { user_id = player.Id, last_tile = player.LastTile })
            .ToList(),
    };

    public void Walk(Player player, Cell cell, bool from_map_walk)
    {
        RecordPosition(player, cell);
        var move = new PushUserGoToCellData { user_id = player.Id, x = cell.x, y = cell.y, from_map_walk = from_map_walk };
        Broadcast(move, except: player);
    }

    public void React(Player player, ReactionType reaction)
    {
        Broadcast(new GetPushReactionData { user_id = player.Id, reaction_type = reaction }, except: player);
        if (player is Session)
            Neighbourhood.Notice(player, reaction);
    }

    /// <summary>Stores what a player was only lent or told so far, now that they build on this map.</summary>
    public void Settle(Session session)
    {
        if (!session.IsSettled)
        {
            session.IsSettled = true;
            realm.Profiles.Keep(session.Id);
            realm.Quests.Keep(session.Id);
        }

        Homes.Keep(session.Id);
        if (unstored_places.Remove(session.Id, out var place))
            RecordPosition(session, place);
    }

    /// <summary>Takes back what was lent here to a player who has gone.</summary>
    public void Forget(string player_id)
    {
        Homes.Forget(player_id);
        unstored_places.Remove(player_id);
    }

    public void RecordPosition(Player player, Cell cell)
    {
        player.Cell = cell;
        if (player is Session { IsSettled: true })
            realm.Database.Execute("REPLACE INTO positions VALUES ($1, $2, $3, $4)", Id, player.Id, cell.x, cell.y);
        else if (player is Session)
            unstored_places[player.Id] = cell;
    }
}
