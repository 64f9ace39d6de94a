namespace Hearthold.Game;

/// <summary>A device's push-messaging service. It may answer, and raise its signals, on any thread.</summary>
public interface IPushService
{
    const string Available = "Available";

    Signal<string> TokenReceived { get; }

    /// <summary>Carries the sender's address.</summary>
    Signal<string> MessageReceived { get; }

    /// <summary>Gives <see cref="Available"/>, or the name of what is wrong.</summary>
    Task<string> CheckAndFixDependencies();

    Task<string?> GetToken();

    void LogEvent(string name);
}
