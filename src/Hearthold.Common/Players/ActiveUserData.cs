/*
 * Couples a user id with that user's last tile, which may be null.
 */
namespace Hearthold.Common;

public sealed class ActiveUserData
{
    public string user_id = "";
    public TileData? last_tile;
}
