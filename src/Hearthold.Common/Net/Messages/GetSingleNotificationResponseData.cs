/*
 * Pushes one notification, null when the key is absent or null.
 */
namespace Hearthold.Common;

public sealed class GetSingleNotificationResponseData() : CommandBase(MessageNames.PushNotification)
{
    public NotificationData? notification;
}
