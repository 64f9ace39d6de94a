/*
 * Lists the active users; a null list reads as empty.
 */
namespace Hearthold.Common;

public sealed class GetActiveUsersResponseData() : CommandBase(MessageNames.GetActiveUsersResponse)
{
    public List<ActiveUserData> active_users = [];
}
