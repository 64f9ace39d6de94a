/*
 * Lists the logical servers, without null entries once WireJson reads it.
 */
namespace Hearthold.Common;

public sealed class GetAllServersResponse() : CommandBase(MessageNames.GetAllServersResponse)
{
    public List<ServerData> servers = [];
}
