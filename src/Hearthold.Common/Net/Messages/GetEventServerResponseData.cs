namespace Hearthold.Common;

/// <summary>An empty id means that there is no event server.</summary>
public sealed class GetEventServerResponseData() : CommandBase(MessageNames.GetEventServerResponse)
{
    public string server_id = "";
}
