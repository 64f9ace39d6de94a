/*
 * Reports a user's move to a cell, and whether from_map_walk was set.
 */
namespace Hearthold.Common;

public sealed class PushUserGoToCellData() : CommandBase(MessageNames.PushUserGoToCell)
{
    public string user_id = "";
    public int x;
    public int y;
    public bool from_map_walk;
}
