/*
 * Answers get_server_version with one number, zero when the key is absent.
 */
namespace Hearthold.Common;

public sealed class GetServerVersionResponse() : CommandBase(MessageNames.GetServerVersionResponse)
{
    public int version;
}
