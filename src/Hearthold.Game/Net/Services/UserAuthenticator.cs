namespace Hearthold.Game;

/// <summary>Logs the player in with their id. It is initialised once the server has answered, even if the answer was no.</summary>
public sealed class UserAuthenticator : AsyncInitializedWithConnection
{
    public AuthenticationStatus Status { get; private set; }

    public static UserAuthenticator GetObject() => Scene.Get<UserAuthenticator>();

    protected override Task AsyncInitializeWithConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller)
    {
        Handle<UserAuthenticationResponse>(OnAuthenticateResponse);
        connection_controller.SendUserAuthentication();
        return Until(() => Status != AuthenticationStatus.InProgress);
    }

    void OnAuthenticateResponse(UserAuthenticationResponse answer)
    {
        Status = answer.authenticated ? AuthenticationStatus.Authenticated : AuthenticationStatus.Error;
        Connection.SetAuthenticated(answer.authenticated);
    }
}
