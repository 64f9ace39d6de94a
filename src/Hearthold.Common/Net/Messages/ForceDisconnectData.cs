/*
 * Carries the reason for a forced disconnect, empty when absent.
 */
namespace Hearthold.Common;

public sealed class ForceDisconnectData() : CommandBase(MessageNames.ForceDisconnect)
{
    public string reason = "";
}
