/*
 * Names the default server, or leaves it null when none is given.
 */
namespace Hearthold.Common;

public sealed class GetDefaultServerResponse() : CommandBase(MessageNames.GetDefaultServerResponse)
{
    public ServerData? server;
}
