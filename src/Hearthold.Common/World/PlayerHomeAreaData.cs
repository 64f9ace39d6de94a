/*
 * Ties an area, bounds included, to an owner and a server.
 */
namespace Hearthold.Common;

public sealed class PlayerHomeAreaData : AreaData
{
    public string owner_id = "";
    public string server_id = "";
}
