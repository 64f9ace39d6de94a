/*
 * Announces a user's arrival; last_tile may be null, so check it.
 */
namespace Hearthold.Common;

public sealed class PushUserConnectedData() : CommandBase(MessageNames.PushUserConnected)
{
    public string user_id = "";
    public TileData? last_tile;
}
