/*
 * Wraps the server's metadata, which stays null when the key is absent.
 */
namespace Hearthold.Common;

public sealed class GetServerMetadataResponse() : CommandBase(MessageNames.GetServerMetadataResponse)
{
    public ServerMetadata? server_metadata;
}
