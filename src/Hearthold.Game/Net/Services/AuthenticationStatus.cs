/*
 * Tells how a login stands, with InProgress as the zero value a new UserAuthenticator starts from.
 */
namespace Hearthold.Game;

public enum AuthenticationStatus
{
    InProgress = 0,
    Authenticated = 1,
    Error = 2,
}
