namespace Hearthold.Common;

/// <summary>Also the form of "push_user_data_update".</summary>
public sealed class GetSingleClientMetadataResponse() : CommandBase(MessageNames.GetUserDataResponse)
{
    public PlayerMetadata? data;
}
