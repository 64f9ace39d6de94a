namespace Hearthold.Common;

/// <summary>One request may be answered in several of these.</summary>
public sealed class GetClientsMetadataResponse() : CommandBase(MessageNames.GetMultipleUsersDataResponse)
{
    public List<PlayerMetadata> data = [];
    public int chunk;
    public int max_chunk;
}
