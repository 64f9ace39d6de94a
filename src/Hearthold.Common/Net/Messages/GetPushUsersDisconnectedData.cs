/*
 * Reports departures in batches, so one push can name several users.
 */
namespace Hearthold.Common;

public sealed class GetPushUsersDisconnectedData() : CommandBase(MessageNames.PushUsersDisconnected)
{
    public List<string> user_ids = [];
}
