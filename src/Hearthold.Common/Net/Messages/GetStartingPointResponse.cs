/*
 * Gives the starting cell; absent coordinates read as (0, 0), indistinguishable from that cell.
 */
namespace Hearthold.Common;

public sealed class GetStartingPointResponse() : CommandBase(MessageNames.GetStartingPointResponse)
{
    public int x;
    public int y;
}
