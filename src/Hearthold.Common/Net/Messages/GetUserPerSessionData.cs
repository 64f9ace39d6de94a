/*
 * Pushes a player's per-session data, apart from the metadata in push_user_data_update.
 */
namespace Hearthold.Common;

public sealed class GetUserPerSessionData() : CommandBase(MessageNames.PushUserPerSessionDataUpdate)
{
    public PlayerPerSessionData? data;
}
