/*
 * Answers an admin login; an absent key reads as not authenticated.
 */
namespace Hearthold.Common;

public sealed class ServerAdminAuthenticationResponse() : CommandBase(MessageNames.AuthenticateAsServerAdminResponse)
{
    public bool authenticated;
}
