/*
 * Holds server details that GetServerMetadataResponse wraps; has_webhook defaults to false.
 */
namespace Hearthold.Common;

public sealed class ServerMetadata
{
    public bool has_webhook;
}
