/*
 * Holds the queue of notifications, filled by two kinds of server message: single pushes and the
 * answer to the request for the whole list. Both go through Enqueue, which tells listeners about
 * additions. Readers take the oldest from the queue and acknowledge it to the server in a separate
 * call.
 */
namespace Hearthold.Game;

/// <summary>
/// The places that the server asks the player to look at, oldest first. It keeps each until it is acknowledged.
/// </summary>
public sealed class PlayerNotificationDataProvider : AsyncInitializedWithGameServerConnection
{
    public readonly Signal on_notification_added = new();

    readonly Queue<NotificationData> notifications = [];
    bool initial_load_done;

    public static PlayerNotificationDataProvider GetObject() => Scene.Get<PlayerNotificationDataProvider>();

    public int GetNotificationCount() => notifications.Count;

    /// <summary>Takes it off the queue, which must not be empty.</summary>
    public NotificationData GetNextNotification() => notifications.Dequeue();

    /// <summary>
    /// Only informs the server by the notification's place; GetNextNotification is what shortens
    /// the queue.
    /// </summary>
    public void AcknowledgeNotification(NotificationData notification) =>
        Connection.AcknowledgeNotification(notification.x, notification.y);

    protected override Task AsyncInitializeWithGameServerConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller)
    {
        Handle<GetSingleNotificationResponseData>(push => Enqueue([push.notification], initial_load: false), MessageLog.Info);
        Handle<GetMultipleNotificationResponseData>(
            answer => Enqueue(answer.notifications ?? [], initial_load: true), MessageLog.Info);
        // Sent after both handlers are in place, so that the answer finds one.
        connection_controller.SendGetAllNotifications();
        return Until(() => initial_load_done);
    }

    void Enqueue(IEnumerable<NotificationData?> batch, bool initial_load)
    {
        Log.Info($"GOT NOTIFICATION DATA {string.Join(", ", notifications.Select(each => new Cell(each.x, each.y)))}");
        // Set even when the list is null or empty, since initialization waits for the answer and
        // not for a notification.
        initial_load_done |= initial_load;
        int count_before = notifications.Count;
        foreach (var notification in batch.OfType<NotificationData>()) notifications.Enqueue(notification);
        // One signal for a whole batch: five additions raise it once, and a batch of nulls not at
        // all.
        if (notifications.Count > count_before) on_notification_added.Invoke();
    }
}
