/*
 * Answers get_server_routing with two numbers, each zero when its key is absent.
 */
namespace Hearthold.Common;

public sealed class GetServerRoutingResponse() : CommandBase(MessageNames.GetServerRoutingResponse)
{
    public int max_major;
    public int max_minor;
}
