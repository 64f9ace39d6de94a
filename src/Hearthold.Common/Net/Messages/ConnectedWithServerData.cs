/*
 * Answers a join; status is declared here, so it follows command less closely.
 */
namespace Hearthold.Common;

public sealed class ConnectedWithServerData() : CommandBase(MessageNames.ConnectedWithServer)
{
    public string server_id = "";
    public bool is_admin;
    public CommandStatus status;
}
