namespace Hearthold.Game;

/// <summary>Logs the player in with their id. It is initialised once the server has answered, be it yes or no.</summary>
public sealed class UserAuthenticator : AsyncInitializedWithConnection
{
    public AuthenticationStatus Status { get; private set; }

    public static UserAuthenticator GetObject() => Scene.Get<UserAuthenticator>();

    protected override Task AsyncInitializeWithConnection(
        CancellationTokenSource cancel_token, ConnectionController connection_controller)
    {
        RequestAuthentication();
        return Until(() => Status != AuthenticationStatus.InProgress);
    }

    void RequestAuthentication()
    {
        Handle<UserAuthenticationResponse>(OnAuthenticateResponse);
        Connection.SendUserAuthentication();
    }

    void OnAuthenticateResponse(UserAuthenticationResponse answer)
    {
        Status = answer.authenticated ? AuthenticationStatus.Authenticated : AuthenticationStatus.Error;
        Connection.SetAuthenticated(answer.authenticated);
    }
}
