namespace Hearthold.Common;

/// <summary>The answer to a join whose status is neither a success nor a move to the queue.</summary>
public sealed class FailedConnectingWithServerData() : CommandStatusBase(MessageNames.ConnectedWithServer)
{
    public string reason = "";
}
