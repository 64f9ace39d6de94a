namespace Hearthold.Game;

/// <summary>A desktop's push service: always in order, and never with a token.</summary>
public sealed class NoPushService : IPushService
{
    public Signal<string> TokenReceived { get; } = new();
    public Signal<string> MessageReceived { get; } = new();

    public Task<string> CheckAndFixDependencies() => Task.FromResult(IPushService.Available);

    public Task<string?> GetToken() => Task.FromResult<string?>(null);

    public void LogEvent(string name) { }
}
