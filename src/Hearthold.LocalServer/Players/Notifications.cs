/*
 * Stores a row for each player and cell, and pushes it at once to a player who is on the map and
 * has already fetched the list. Others get it from SendAll, which also turns pushing on for the
 * session. Rows stay until Acknowledge deletes them.
 */
namespace Hearthold.LocalServer;

/// <summary>The cells that players are asked to look at, kept until they have.</summary>
internal sealed class Notifications(GameMap map, Database database)
{
    public void Notify(IEnumerable<string> player_ids, Cell cell)
    {
        foreach (string player_id in player_ids.Where(Player.IsReal))
        {
            // The count is 0 when the same cell already waits for this player, so a repeat is not
            // pushed again.
            int added = database.Execute(
                "INSERT OR IGNORE INTO notifications VALUES ($1, $2, $3, $4)", map.Id, player_id, cell.x, cell.y);

            var listener = map.Sessions.FirstOrDefault(session => session.Id == player_id);
            if (added > 0 && listener is { HearsNotifications: true })
                listener.Send(new GetSingleNotificationResponseData { notification = new() { x = cell.x, y = cell.y } });
        }
    }

    public void SendAll(Session session)
    {
        var waiting = database.Query(
            "SELECT x, y FROM notifications WHERE map = $1 AND player = $2 ORDER BY rowid",
            row => new NotificationData { x = row.GetInt32(0), y = row.GetInt32(1) },
            map.Id, session.Id);

        // The list goes out before the flag is set, so that later cells arrive as single pushes
        // after it.
        session.Send(new GetMultipleNotificationResponseData { notifications = waiting });
        session.HearsNotifications = true;
    }

    public void Acknowledge(string player_id, Cell cell) => database.Execute(
        "DELETE FROM notifications WHERE map = $1 AND player = $2 AND x = $3 AND y = $4", map.Id, player_id, cell.x, cell.y);
}
