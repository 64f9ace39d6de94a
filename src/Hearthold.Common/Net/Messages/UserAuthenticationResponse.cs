/*
 * Answers a user's authentication; an absent key reads as not authenticated.
 */
namespace Hearthold.Common;

public sealed class UserAuthenticationResponse() : CommandBase(MessageNames.UserAuthenticateResponse)
{
    public bool authenticated;
}
