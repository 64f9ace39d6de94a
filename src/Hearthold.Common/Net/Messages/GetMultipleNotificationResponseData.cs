/*
 * Carries several notifications at once, where GetSingleNotificationResponseData pushes just one.
 */
namespace Hearthold.Common;

public sealed class GetMultipleNotificationResponseData() : CommandBase(MessageNames.GetMultipleNotificationsResponse)
{
    public List<NotificationData> notifications = [];
}
