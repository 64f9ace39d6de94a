/*
 * Keeps one live session for each player id and moves sessions from login to a map or its queue,
 * and out again. LogIn fills logged_in, Join admits, queues or refuses, and Realm runs
 * AdmitWaiting after each request and disconnect to fill places that came free. Kick and a lost
 * connection both end in Leave, which undoes all of this once. Nothing here locks, so the methods
 * rely on running inside Realm.Run.
 */
namespace Hearthold.LocalServer;

/// <summary>Logging in, joining a map or its queue, and leaving.</summary>
internal sealed class Lobby(Realm realm)
{
    private readonly Dictionary<string, Session> logged_in = [];

    public Session? Find(string player_id) => logged_in.GetValueOrDefault(player_id);

    public void LogIn(Session session, string player_id)
    {
        // A logged-in connection may repeat its own id, which changes nothing, but cannot switch
        // to another.
        bool accepted = session.IsLoggedIn ? session.Id == player_id : Player.IsId(player_id) && Player.IsReal(player_id);
        if (accepted && !session.IsLoggedIn)
        {
            // The newer connection wins, since the older one is often a dead line that has not timed out yet.
            if (Find(player_id) is { } earlier)
                Kick(earlier, "You logged in from another window", hand_over: true);

            // Registered only after the earlier session has left, since Leave removes the entry by
            // id and would take the new one with it.
            session.Id = player_id;
            session.IsSettled = realm.Maps.Values.Any(map => map.Homes.IsStored(player_id));
            logged_in[player_id] = session;
        }

        session.Send(new UserAuthenticationResponse { authenticated = accepted });
    }

    public void Join(Session session, string map_id)
    {
        // A second join throws, which Realm.Receive logs as a dropped frame without kicking the
        // session.
        if (session.Map is not null || realm.Maps.Values.Any(map => map.Queue.Contains(session)))
            throw new InvalidDataException("A connection joins only one map.");

        // A newcomer queues even when there is room as long as others wait, so that nobody
        // overtakes them.
        if (!realm.Maps.TryGetValue(map_id, out var map))
            Refuse(session, "This server does not exist");
        else if (map.Administration.IsBanned(session.Id))
            Refuse(session, Administration.BanReason);
        else if (HasRoom(map) && map.Queue.Count == 0)
            map.Admit(session);
        else
            Enqueue(session, map);
    }

    public void AdmitWaiting()
    {
        foreach (var map in realm.Maps.Values)
        {
            // Room is checked again before each admission, and the head of the queue goes first.
            while (HasRoom(map) && map.Queue is [var first, ..])
            {
                map.Admit(first);
                Dequeue(first, map);
            }
        }
    }

    public void Kick(Session session, string reason, bool hand_over = false)
    {
        if (session.HasLeft)
            return;

        session.Send(new ForceDisconnectData { reason = reason });
        realm.Outbox.Close(session);
        Leave(session, hand_over);
    }

    /// <param name="hand_over">A newer connection of the same player carries on with what was held for this one.</param>
    public void Leave(Session session, bool hand_over = false)
    {
        // Realm.Disconnect can come here after a kick. Without this check, that late call would
        // remove the entry of a newer session with the same id.
        if (session.HasLeft)
            return;

        session.HasLeft = true;
        logged_in.Remove(session.Id);
        session.Map?.Remove(session);
        foreach (var map in realm.Maps.Values)
        {
            Dequeue(session, map);
            if (!hand_over)
                map.Forget(session.Id);
        }

        if (!hand_over)
        {
            realm.Profiles.Forget(session.Id);
            realm.Quests.Forget(session.Id);
        }
    }

    private static void Refuse(Session session, string reason) =>
        session.Send(new FailedConnectingWithServerData { status = CommandStatus.FAILURE, reason = reason });

    private static void Enqueue(Session session, GameMap map)
    {
        map.Queue.Add(session);
        session.Send(new ConnectedWithServerData { server_id = map.Id, status = CommandStatus.MOVED_TO_QUEUE });
        session.Send(new QueueUpdate { place = map.Queue.Count });
    }

    private static void Dequeue(Session session, GameMap map)
    {
        int gap = map.Queue.IndexOf(session);
        if (gap < 0)
            return;

        map.Queue.RemoveAt(gap);
        // Only those behind the gap move up: when B leaves the queue A, B, C, then C hears place 2
        // and A hears nothing.
        for (int index = gap; index < map.Queue.Count; index++)
            map.Queue[index].Send(new QueueUpdate { place = index + 1 });
    }

    private bool HasRoom(GameMap map) => map.Sessions.Count() < realm.Options.PlayerLimit;
}
