namespace Hearthold.Game;

/// <summary>How far the link has come. A close leaves it as it was.</summary>
public enum ConnectionControllerState
{
    NotConnected = 0,
    Connecting = 1,
    Verifying = 2,
    Verified = 3,
    Unverified = 4,
}
